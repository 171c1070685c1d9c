namespace Perchoir.Content;

/// <summary>
/// All that is drawn and laid out on a floor of the treehouse, with none of its rules. Positions are relative to
/// <see cref="Origin"/> and are multiples of 1/8. The walls stand towards +x and +z, away from the camera.
/// </summary>
public sealed class FloorPlan
{
    /// <summary>The distance between neighbouring origins: no floor is ever seen from another.</summary>
    public const float Spacing = 48;

    internal const float Wall = 5;
    internal const float WallHeight = 3.5f;
    internal const float Edge = -5.5f;
    internal const float TrunkRadius = 1.2f;

    private const float RailingMargin = 0.15f;
    private const float FacingCamera = PlacePlan.CameraYaw + 180;

    internal static readonly Xy Trunk = (4.4, 4.4);

    /// <summary>The open side, from the end of the left wall to the end of the right one.</summary>
    internal static readonly Xy[] Railing = [(Edge, Wall), (Edge, -2), (-2, Edge), (Wall, Edge)];

    private static readonly Spot[] Bays = AlongBothWalls(0.75f, 0, 1.75f, -1.25f);

    // Ladders change ends from floor to floor, which leaves each one's spot clear on the floor above.
    private static readonly Spot[] Ends = AlongBothWalls(FurnitureModel.LadderSetback + 0.75f, 0, -4.125f);

    private readonly FloorLooks looks;

    private FloorPlan(int number, Meubles ladder, FloorStyle style) =>
        (Number, LadderKind, looks) = (number, ladder, new FloorLooks(style, number));

    public static IReadOnlyList<FloorPlan> All { get; } =
    [
        new(1, Meubles.Echelle, FloorStyle.Workshop),
        new(2, Meubles.Echelle2, FloorStyle.Playroom),
        new(3, Meubles.Escalier, FloorStyle.Kitchen),
        new(4, Meubles.Ascenseur, FloorStyle.Loft),
        new(5, Meubles.Aucun, FloorStyle.Lookout),
    ];

    /// <summary>On the first floor, and not one of its placement points.</summary>
    public static Spot Workbench => Bays[1];

    /// <inheritdoc cref="Workbench"/>
    public static Spot Shed => Bays[2];

    /// <summary>The wardrobe's usual place: the first floor's first ordinary point.</summary>
    public static Spot Wardrobe => Bays[0];

    /// <summary>
    /// The size of the camera's box: half the width and half the height of all that it may show. A window zooms out
    /// to the lesser of the width over its aspect and the height, so the width frames windows wider than about 1.8:1
    /// and the height all others, 16:9 among them; the height is what keeps the far ends of a floor clear of the
    /// controls down both sides at 4:3.
    /// </summary>
    public static Vector2 CameraZone => new(12.75f, 7);

    /// <summary>
    /// What the view keeps clear of the controls when the game centres it on a child: half the width and half the
    /// height, about the middle of the camera's box, of all that can be tapped on a floor, with a margin. It is as large
    /// as still lets a 16:9 window follow the child as far as the box allows. A 4:3 window has too little room across
    /// for it, and so holds the view at the middle across; a 21:9 window likewise up and down.
    /// </summary>
    public static Vector2 CameraFrame => new(9, 5.25f);

    /// <summary>Where the camera's box stands, turned by <see cref="PlacePlan.CameraRotation"/>.</summary>
    public static Vector3 CameraPosition => Focus + PlacePlan.CameraPosition;

    /// <summary>The size of a box about the origin that holds the floor and touches no other.</summary>
    public static Vector3 Extent => new(16, 10, 16);

    public static Vector2[] Walkable =>
        [new(Wall, Wall), .. Outline.Shifted(Railing, RailingMargin).Select(point => point.Vector)];

    /// <summary>What the middle of the camera's box looks at.</summary>
    internal static Vector3 Focus => new(0, 1.375f, 0);

    /// <summary>From 1 to 5.</summary>
    public int Number { get; }

    public Vector3 Origin => new((Number - 1) * Spacing, 0, 0);

    public Spot Entry { get; } = new(new Vector3(0.75f, 0, -2.25f), FacingCamera);

    /// <summary>The walkable ground before the way down to the clearing; null above the first floor.</summary>
    public Spot? Exit => Number == 1 ? Ends[1] : null;

    /// <summary>The kind that <see cref="Ladder"/> is kept for.</summary>
    public Meubles LadderKind { get; }

    /// <summary>Null on the top floor.</summary>
    public Spot? Ladder => LadderKind == Meubles.Aucun ? null : Ends[(Number - 1) % 2];

    public IReadOnlyList<Spot> Ordinary => Number == 1 ? [Bays[0], Bays[3]] : Bays;

    public IReadOnlyList<Spot> FloorDecorations { get; } =
    [
        .. new Xy[]
        {
            (-0.75, -0.75),
            (-4.25, 0.875),
            (0.875, -4.25),
            (-4.25, -1.125),
            (-1.125, -4.25),
            (-2.875, -2.875),
        }.Select(at => new Spot(at.OnGround(), FacingCamera)),
    ];

    /// <summary>On the face of a wall, above the tallest furniture.</summary>
    public IReadOnlyList<Spot> WallDecorations { get; } = AlongBothWalls(0, 2.625f, 1.875f, -1, -2.125f);

    public IReadOnlyList<Obstacle> Obstacles =>
        [
            new(new Spot(Trunk.OnGround(), 0), Footprint.Round(TrunkRadius + 0.15, WallHeight)),
            .. Exit is { } exit ? [Ladders.WayOut.BodyAt(exit)] : Array.Empty<Obstacle>(),
        ];

    /// <summary>Adds the scenery, way out included, under a node that stands at the origin.</summary>
    public Node Show(Node parent) => parent.AddChild("Terrain", node =>
        {
            looks.Show(node);
            Exit?.AddTo(node, "WayOut", Ladders.WayOut.Show);
        });

    /// <summary>Adds the walkable ground and the solid obstacles under a node that stands at the origin.</summary>
    public Node Lay(Node parent) => parent.AddChild("Ground", node =>
        {
            node.Add(NavGround.Polygon(Walkable));
            foreach (var (spot, footprint) in Obstacles)
                spot.AddTo(node, "Obstacle").Add(footprint.ToCollider());
        });

    /// <summary>For each distance along the walls, a spot by the left wall and one by the right, facing into the room.</summary>
    private static Spot[] AlongBothWalls(float fromWall, float height, params float[] distances) =>
        [
            .. distances.SelectMany(along =>
                new Spot[]
                {
                    new(new Vector3(along, height, Wall - fromWall), 180),
                    new(new Vector3(Wall - fromWall, height, along), 270),
                }
            ),
        ];
}
