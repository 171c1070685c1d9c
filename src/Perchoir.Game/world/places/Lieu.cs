namespace Perchoir.gameplay;

/// <summary>One area of the map. It knows who stands in its trigger zone, and hides its content when nobody is there to see it.</summary>
public class Lieu : Component
{
    public string id = "";

    /// <summary>All that can be seen and used in the place.</summary>
    public Node interactif = null!;

    /// <summary>Where children arrive when nothing names a better spot.</summary>
    public Node entree = null!;

    /// <summary>Carries the box within which the camera moves.</summary>
    public Node spawnCamera = null!;
    public EnumTypeAmbiance ambiance;
    public List<LieuPortail> listePortails = [];
    public bool isBloquer;
    public Node? spawnPointConstructionCabane;
    public Template? prefabPointConstruction;
    public Cabanes cabanePointConstruction;

    public readonly List<Enfant> enfants = [];
    public readonly List<Adulte> listeAdultes = [];
    public Donnees.DonneesLieu? donneesLieu;
    public bool lieuVisister;

    private readonly List<PointRecolte> pointRecoltesLieu = [];
    private Node? map;

    public delegate void VisionAdulte();

    /// <summary>A child came or left, or an adult came.</summary>
    public event VisionAdulte? onVisionAdulte;

    /// <summary>Chooses the camera's angle for places where adults patrol.</summary>
    public bool ModeActionAdulte { get; set; }

    /// <summary>The mission markers that stand in the place.</summary>
    public List<Node> ListeObjectifsPresent { get; set; } = [];

    public virtual bool CameraEstDansLieu
    {
        get;
        set
        {
            field = value;
            map?.Active = value;
            if (value)
                interactif.Active = true;
            desactiverLieu();
        }
    }

    public string getId() => id;

    public void setId(string id) => this.id = id;

    public List<LieuPortail> getPortails() => listePortails;

    public void setListePortails(List<LieuPortail> portails) => listePortails = portails;

    public LieuPortail? getPortail(string cardinal) =>
        listePortails.Find(portail => portail.cardinal.ToString() == cardinal);

    public LieuPortail? getPortailVer(Lieu? lieu) =>
        lieu is null ? null : listePortails.Find(portail => portail.lieuDestination == lieu);

    public List<PointRecolte> getPointRecolte() => pointRecoltesLieu;

    public void setPointRecolte(PointRecolte point) => pointRecoltesLieu.Add(point);

    /// <summary>Hides the content, unless a child or the camera is here.</summary>
    public void desactiverLieu()
    {
        if (enfants.Count == 0 && !CameraEstDansLieu)
            interactif.Active = false;
    }

    public virtual void bakeNavmesh()
    {
        // Only what is active stands in the way.
        var visible = interactif.Active;
        interactif.Active = true;
        Node.Require<NavSurface>().Rebuild();
        interactif.Active = visible;
    }

    public virtual void setCameraSurLieu(Node zoneMouvement) =>
        GameManager.Instance.cameraManager.Teleporter(zoneMouvement, null);

    /// <summary>Lets the place's bushes be explored, for good.</summary>
    public void rendrePortailInteractable()
    {
        foreach (var portail in listePortails)
        {
            Sauvegarde?.BuissonDebloquer = true;
            portail.BuissonObservatoire?.rentrePortailInterractable();
        }
    }

    private Donnees.DonneesLieu? Sauvegarde => GameManager.InstanceOrNull?.donnees.lieux.getLieu(id);

    protected override void OnCreate()
    {
        if (Node.Get<CabaneLieu>() is null)
            map = interactif.GetBelow<MeshView>()?.Node;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            other.Node is { Tag: Tags.Enfant, Name: not NodeNames.Retire }
            && other.Node.Get<Enfant>() is { } enfant
            && !enfants.Contains(enfant)
        )
            Accueillir(enfant);
        else if (other.Node.Tag == Tags.Adulte && other.Node.Get<Adulte>() is { } adulte)
            Accueillir(adulte);

        if (enfants.Count > 0)
            interactif.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Enfant && other.Node.Get<Enfant>() is { } enfant)
        {
            enfants.Remove(enfant);
            onVisionAdulte?.Invoke();
        }
        else if (other.Node.Tag == Tags.Adulte && other.Node.Get<Adulte>() is { } adulte)
        {
            listeAdultes.Remove(adulte);
        }
        desactiverLieu();
    }

    private void Accueillir(Enfant enfant)
    {
        if (!lieuVisister)
        {
            lieuVisister = true;
            Sauvegarde?.LieuVisiter = true;
        }
        enfants.Add(enfant);
        enfant.setLieuActuel(this);
        onVisionAdulte?.Invoke();
    }

    private void Accueillir(Adulte adulte)
    {
        listeAdultes.Add(adulte);
        adulte.LieuActuel = this;
        adulte.EstCharger = true;
        // On loading, the child is selected before any adult has found its place.
        if (GameManager.InstanceOrNull?.enfantManager.Selection is { } selection && selection.LieuActuel == this)
            selection.montrerBruit();
        onVisionAdulte?.Invoke();
    }
}
