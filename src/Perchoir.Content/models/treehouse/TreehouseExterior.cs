using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>
/// The treehouse seen from the clearing. The site and the entrance share one origin, the walkable doorstep, and are shown
/// on a node that is not turned: every look and point here already faces the camera.
/// </summary>
public static class TreehouseExterior
{
    public const int Floors = 5;

    private const float FacingCamera = PlacePlan.CameraYaw + 180;
    private const float DoorstepDistance = 2.25f;

    private static readonly Prop Site = new(m =>
    {
        GreatTree.Draw(m, 0);
        GreatTree.Stakes(m);
    });

    private static readonly Prop Works = new(m =>
    {
        GreatTree.Draw(m, 0);
        GreatTree.Scaffolding(m);
    });

    private static readonly Prop[] Looks =
    [
        .. Enumerable
            .Range(0, Floors + 1)
            .Select(floors => new Prop(m =>
            {
                GreatTree.Draw(m, floors);
                Cabins.Draw(m, floors);
            })
            {
                Life = node => Cabins.Enliven(node, floors),
            }),
    ];

    private static readonly Prop Padlock = new(m =>
    {
        foreach (var side in m.At(0, 1, 1.6).BothSides())
            side.Turned(0, 0, 32).Box(0, (2.1, 0.22, 0.08), Iron);
        var padlock = m.At(0, 0.95, 1.8).Turned(0, -20).Box(0, (0.95, 0.78, 0.28), Gold, 0.08);
        padlock.At(0, 0.42, 0).Turned(0, 90).Smooth().Torus(0, 0.3, 0.08, Steel.Lighter(0.3f));
        padlock.Panel(Outline.Oval((0, 0.06), 0.11, 0.11), Ink, 0.145).Card((0, -0.1, 0.145), 0.09, 0.26, Ink);
    });

    /// <summary>The foot of the trunk.</summary>
    public static Spot Trunk => Ahead(-DoorstepDistance, FacingCamera);

    /// <summary>The room that the tree takes from walkers, about <see cref="Trunk"/>.</summary>
    public static Footprint Footprint => Footprint.Round(1.5, 4);

    /// <summary>Where a child stands to build or to go in, facing the door.</summary>
    public static Spot Stand => Ahead(0.25f, PlacePlan.CameraYaw);

    /// <summary>Where a child who comes out arrives, facing away.</summary>
    public static Spot Arrival => Ahead(2.25f, FacingCamera);

    /// <summary>Where the way in floats: beside the door at a child's shoulder, so that a child on the doorstep stays in sight.</summary>
    public static Vector3 BadgePoint => MapSpace.Position((0.95f, -0.25f)) + Vector3.UnitY * 1.1f;

    /// <summary>Where the activity icon floats.</summary>
    public static Vector3 IconPoint => Trunk.Position + Vector3.UnitY * 3;

    public static Sprite Icon =>
        field ??= ModelPicture.Of("Treehouse", () => Looks[2].Mesh, new Framing { Yaw = 0, Pitch = 15 });

    /// <summary>Where the origin belongs for the tree to grow in the middle of a place's build site.</summary>
    public static Vector3 Doorstep(Spot buildSite) => buildSite.Position - Trunk.Position;

    /// <summary>The tree with stakes, a sign and planks.</summary>
    public static void ShowSite(Node node) => Show(node, Site);

    /// <summary>The tree in scaffolding, whole: it needs no other look beside it.</summary>
    public static void ShowWorks(Node node) => Show(node, Works);

    /// <param name="floors">From 0, the bare tree, to <see cref="Floors"/>.</param>
    public static void Show(Node node, int floors) => Show(node, Looks[floors]);

    /// <summary>Goes over the door of any look.</summary>
    public static void ShowPadlock(Node node) => Show(node, Padlock);

    private static void Show(Node node, Prop look) => Trunk.AddTo(node, "Model", model => look.Show(model));

    private static Spot Ahead(float distance, float yaw) => new(MapSpace.Position((0, -distance)), yaw);
}
