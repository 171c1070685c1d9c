namespace Perchoir.gameplay;

/// <summary>One floor of a treehouse interior. Its trigger zone tells a child which floor it is on.</summary>
public sealed class Etage : Component
{
    public const string NomTerrain = "Terrain";

    /// <summary>The floor's number, from 1.</summary>
    public int etage;
    public Node entree = null!;

    /// <summary>Carries the box that the camera moves in.</summary>
    public Node spawnCamera = null!;

    /// <summary>The floor's content, with the same origin and rotation as the floor.</summary>
    public Node interactif = null!;
    public Node[] placementsObjets = [];
    public readonly List<Enfant> listeEnfants = [];

    /// <summary>Shown only while the player places a piece.</summary>
    public Node ParentPointConstruction { get; set; } = null!;

    public CameraManager? CameraManager { get; set; }

    public bool CameraEstDansEtage
    {
        get;
        set
        {
            field = value;
            ActualiserTerrain();
        }
    }

    /// <summary>Marks the points that a rebuilt piece stands on as taken.</summary>
    public void occuperPoints(MeubleUtilisable piece)
    {
        foreach (var node in placementsObjets)
        {
            if (node.Position.Flat() != piece.Node.Position.Flat())
                continue;
            piece.pointMeuble = node.Require<PlacementPointMeubles>();
            piece.pointMeuble.IsMeuble = true;
        }
    }

    /// <summary>Makes a piece at a saved pose: a position within the floor, and a rotation in the world.</summary>
    public MeubleUtilisable poser(Template modele, Vector3 position, Quaternion rotation)
    {
        var node = modele.Instantiate(interactif);
        node.LocalPosition = position;
        node.Rotation = rotation == default ? Quaternion.Identity : rotation;
        var piece = node.Require<MeubleUtilisable>();
        piece.assetMeuble.Active = true;
        piece.rattacher(Node.GetAbove<CabaneLieu>()!);
        return piece;
    }

    protected override void OnCreate() => CameraManager ??= GameManager.InstanceOrNull?.cameraManager;

    protected override void OnStart() => ActualiserTerrain();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Enfant>() is not { } enfant || enfant.EtageActif == etage)
            return;
        listeEnfants.Add(enfant);
        enfant.setEtageActif(etage);
        if (!enfant.getIsSelected())
            return;
        CameraManager?.Teleporter(this, enfant.Node);
        GameManager.InstanceOrNull?.missionManager.actionProduite(EnumTypeAction.ENTREE_CABANE, enfant, "");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Enfant>() is { } enfant)
            listeEnfants.Remove(enfant);
    }

    private void ActualiserTerrain() => interactif.Child(NomTerrain)?.Active = CameraEstDansEtage;
}
