/*
 * Holds the state of a treehouse interior: its floors, its exit, the pieces placed in it and typed
 * slots for certain kinds of them. The list and the slots are separate: setMeubleCabane fills no
 * slot, and setting a slot adds nothing to the list. New pieces are reported through
 * ajouterMeuble, which raises an event for subscribers. While the camera is here, interface events
 * lead to this object, which sends the selected child to a piece or moves the camera to a floor.
 */
namespace Perchoir.gameplay;

/// <summary>
/// The inside of a treehouse: a place far from the map, with its floors and furniture. <see cref="CabaneReconstruction"/>
/// refills it from the saved game and <see cref="CabaneAvis"/> puts the missions' notices on it.
/// </summary>
public class CabaneLieu : Lieu
{
    /// <summary>
    /// Fills a parameter for the starting pieces; ajouterMeuble passes the colour on just for
    /// decorations.
    /// </summary>
    private const char CouleurParDefaut = 'b';

    /// <summary>Floor n is at index n − 1.</summary>
    public Etage[] etages = [];

    /// <summary>The way out.</summary>
    public Portail portail = null!;
    public Node positionEtabli = null!;
    public Node positionCabanon = null!;

    /// <summary>The mission marker for the outdoor entrance.</summary>
    public Template marqueurEtabli = null!;

    /// <summary>The mission notice for a piece of furniture.</summary>
    public Template marqueurEtabliIcone = null!;

    internal Node? instanceMarqueurEntrer;

    /// <summary>
    /// May still hold destroyed pieces until getListeMeubleCabane drops them, so read it through
    /// that method.
    /// </summary>
    private readonly List<MeubleUtilisable> listeMeubleCabane = [];
    private int etageDebloquer = 1;

    public delegate void DecorationAjouter(
        string id,
        char couleur,
        GameDesign.Decoration decoration,
        float x,
        float y,
        float z,
        Quaternion rotation,
        int etage
    );

    /// <summary>
    /// Carries neither height nor floor, although ajouterMeuble receives both.
    /// </summary>
    public delegate void MeubleAjouter(string id, Meuble meuble, float x, float z, Quaternion rotation);

    public event DecorationAjouter? onDecorationAjouter;

    public event MeubleAjouter? onMeubleAjouter;

    /// <summary>
    /// Reads as null once the piece is destroyed. Setting it also subscribes this place to the
    /// piece's interactions.
    /// </summary>
    public Etabli? Etabli
    {
        get => Present(field);
        set => field = Ecouter(value);
    }

    public Cuisine? Cuisine
    {
        get => Present(field);
        set => field = Ecouter(value);
    }

    public SaleDeJeu? SaleDeJeu
    {
        get => Present(field);
        set => field = Ecouter(value);
    }

    public Cabanon? Cabanon
    {
        get => Present(field);
        set => field = Ecouter(value);
    }

    public Garderobe? Garderobe
    {
        get => Present(field);
        set => field = Ecouter(value);
    }

    /// <summary>
    /// Stored without Ecouter, so setting it subscribes to nothing.
    /// </summary>
    public Observatoire? Observatoire
    {
        get => Present(field);
        set;
    }

    public SaleDeRepos? SaleDeRepos
    {
        get => Present(field);
        set;
    }

    /// <summary>The outdoor entrance.</summary>
    public CabanePortail? EntrerCabane { get; set; }

    public override bool CameraEstDansLieu
    {
        get => base.CameraEstDansLieu;
        set
        {
            base.CameraEstDansLieu = value;
            // Without a manager or its interface, the flag is still stored but no handler changes.
            if (GameManager.InstanceOrNull?.uiManager is not { } uiManager)
                return;
            // Also before subscribing: a move between floors may say twice that the camera is here.
            uiManager.eventCuisineOuver -= ouvrirCuisine;
            uiManager.eventSelectionEtage -= mettreAJourHUDCabane;
            uiManager.eventEtabliOuvert -= ouvrirEtabli;
            if (!value)
                return;
            uiManager.eventCuisineOuver += ouvrirCuisine;
            uiManager.eventSelectionEtage += mettreAJourHUDCabane;
            uiManager.eventEtabliOuvert += ouvrirEtabli;
        }
    }

    private static GameManager Game => GameManager.Instance;

    public int getDebloquerEtage() => etageDebloquer;

    public void setDebloquerEtage(int etage)
    {
        etageDebloquer = etage;
        Game.uiManager.actualiserInterface();
    }

    /// <summary>The floor with this number, or null.</summary>
    public Etage? getEtageParId(int numero) => Array.Find(etages, etage => etage.etage == numero);

    public void setTarget(Lieu lieu) => portail.target = lieu;

    /// <summary>The pieces that stand here, in the order in which they were placed.</summary>
    public List<MeubleUtilisable> getListeMeubleCabane()
    {
        // The caller gets the field itself, not a copy: edits change this place, and a later call
        // may remove entries during an enumeration.
        listeMeubleCabane.RemoveAll(static piece => !piece.Exists());
        return listeMeubleCabane;
    }

    public void setMeubleCabane(MeubleUtilisable piece) => listeMeubleCabane.Add(piece);

    /// <summary>Forgets a piece at once: it stays in the scene until the end of the frame, but must not be handed out.</summary>
    public void retirerMeubleCabane(MeubleUtilisable piece) => listeMeubleCabane.Remove(piece);

    public Meuble? getMeuble(string id) => Game.getMeubleById(id);

    public MeubleUtilisable? getMeubleCabanePresent(Meubles idMeuble) =>
        getListeMeubleCabane().Find(piece => piece.id == idMeuble);

    /// <summary>
    /// Compares exact types, so a piece of a class derived from T is not found.
    /// </summary>
    public T? getMeubleType<T>()
        where T : MeubleUtilisable => (T?)getListeMeubleCabane().Find(static piece => piece.GetType() == typeof(T));

    /// <summary>The piece that an upgrade of this kind would replace.</summary>
    public MeubleUtilisable? getMeubleOrigine(Meubles idMeuble) =>
        getMeuble(idMeuble.ToString())
            ?.MeubleOrigine.Select(getMeubleCabanePresent)
            .FirstOrDefault(piece => piece is not null);

    /// <summary>
    /// An unknown id gives false, because null does not equal None.
    /// </summary>
    public bool verifierSiNouveauMeuble(string idMeuble) => getMeuble(idMeuble)?.Effet == GameDesign.MeubleEffet.None;

    /// <summary>
    /// Does not look for an existing workbench: each call places and reports another one.
    /// </summary>
    public void initialiserEtabli() => Etabli = (Etabli)PoserMeubleDeDepart(Meubles.Etabli, positionEtabli);

    public void innitialiserCabanon() => Cabanon = (Cabanon)PoserMeubleDeDepart(Meubles.Cabanon, positionCabanon);

    /// <summary>Reports a finished piece for saving or, with no record, a decoration. The position is within floor <paramref name="etage"/>.</summary>
    public void ajouterMeuble(
        Meuble? meuble,
        char couleur,
        GameDesign.Decoration? decoration,
        float x,
        float y,
        float z,
        Quaternion rotation,
        int etage
    )
    {
        // The furniture record wins when both are given; with neither, nothing is raised.
        if (meuble is not null)
            onMeubleAjouter?.Invoke(getId(), meuble, x, z, rotation);
        else if (decoration is not null)
            onDecorationAjouter?.Invoke(getId(), couleur, decoration, x, y, z, rotation, etage);
    }

    /// <summary>
    /// Passing null to QuelquUnConstruit makes a workbench under construction in any place block
    /// the button, whereas the selected child's own construction counts only if the child is in
    /// this one.
    /// </summary>
    public bool btnConstructionDisponible() =>
        Game.enfantManager.Selection is { } selection
        && EstLibre(selection)
        && Cuisine?.Enfant != selection
        && !(selection.Construction.Exists() && selection.LieuActuel == this)
        && !QuelquUnConstruit<Etabli>(dans: null);

    /// <summary>
    /// The pattern also fails when there is no kitchen. Unlike the workbench check, only a kitchen
    /// being built in this interior blocks it.
    /// </summary>
    public bool btnCuisineDisponible() =>
        Cuisine is { EnUtilisation: false, Enfant: null }
        && Game.enfantManager.Selection is { } selection
        && EstLibre(selection)
        && !QuelquUnConstruit<Cuisine>(dans: this);

    public void ouvrirEtabli() => Ouvrir(Etabli);

    public void ouvrirCuisine() => Ouvrir(Cuisine);

    /// <summary>
    /// Takes a floor number from 1, so 3 reads etages[2]; 0 or a number above the floor count
    /// throws.
    /// </summary>
    public void mettreAJourHUDCabane(int id) => Game.cameraManager.Teleporter(etages[id - 1], null);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Every floor must have its ParentPointConstruction by now, since it is used without a
        // null check.
        foreach (var etage in etages)
            etage.ParentPointConstruction.Active = false;
    }

    protected override void OnStart()
    {
        // Stays null if the exit has no entreeTarget yet.
        EntrerCabane = portail.entreeTarget?.GetAbove<CabanePortail>();
        Game.missionManager.verifierMarqueur(true, null);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        // Floors count from 1, so 0 means none. Etage ignores a child whose active floor is
        // already its own: without this reset, a child that left from floor 1 and came back to it
        // would not be listed there, nor would the camera follow it.
        if (other.Node.Tag == Tags.Enfant)
            other.Node.Get<Enfant>()?.setEtageActif(0);
    }

    /// <summary>
    /// Turns a destroyed piece that is still referenced into a real null, so that callers can use
    /// plain null patterns.
    /// </summary>
    private static T? Present<T>(T? piece)
        where T : MeubleUtilisable => piece.Exists() ? piece : null;

    /// <summary>
    /// Does nothing without a selected child or without the piece.
    /// </summary>
    private static void Ouvrir(MeubleUtilisable? piece)
    {
        if (Game.enfantManager.Selection is { } selection)
            piece?.go(selection);
    }

    private static bool QuelquUnConstruit<T>(Lieu? dans)
        where T : MeubleUtilisable
    {
        foreach (var enfant in Game.getListeEnfantJeu())
            if (
                enfant.Construction.Exists()
                && enfant.Construction.Get<T>() is not null
                && (dans is null || enfant.LieuActuel == dans)
            )
                return true;
        return false;
    }

    /// <summary>
    /// A child that is merely walking counts as free; any other activity, or being at the
    /// workbench, does not.
    /// </summary>
    private bool EstLibre(Enfant enfant) =>
        Etabli?.Enfant != enfant && enfant.Activiter is null or { Type: EnumTypeActiviter.DEPLACE };

    private T? Ecouter<T>(T? piece)
        where T : MeubleUtilisable
    {
        // Removing before adding keeps a single subscription when the same piece is set twice.
        piece?.eventMeubleInteraction -= this.meubleInterraction;
        piece?.eventMeubleInteraction += this.meubleInterraction;
        return piece;
    }

    private MeubleUtilisable PoserMeubleDeDepart(Meubles type, Node emplacement)
    {
        var meuble = getMeuble(type.ToString())!;
        var rezDeChaussee = etages[0];
        // The marker's position is in the world, but poser expects one within the floor; the
        // rotation stays in the world.
        var position = rezDeChaussee.interactif.ToLocal(emplacement.Position);
        var piece = rezDeChaussee.poser(meuble.PrefabMeuble, position, emplacement.Rotation);
        piece.meuble = meuble;
        // Raises onMeubleAjouter at once, so a subscriber must be attached before the starting
        // pieces are placed.
        ajouterMeuble(
            meuble,
            CouleurParDefaut,
            null,
            position.X,
            0,
            position.Z,
            piece.Node.Rotation,
            rezDeChaussee.etage
        );
        setMeubleCabane(piece);
        // Must follow the placing, so that the navigation mesh takes the new piece into account.
        bakeNavmesh();
        return piece;
    }
}
