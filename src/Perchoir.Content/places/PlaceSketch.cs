using Perchoir.GameDesign;

namespace Perchoir.Content;

/// <summary>
/// The drawing board of a place, in <see cref="MapSpace"/>. At the usual size the camera sees x within ±26 and y within
/// ±17.4; walking stays above y = -12, clear of the HUD, and a thing is whole on screen while y + 1.43 × height is
/// under 17.4. Whatever is left bare outside the walkable ground fills with woods, and inside it with grass and flowers.
/// </summary>
/// <param name="cell">The place's column and row among the others, which sets its origin.</param>
public sealed class PlaceSketch(string id, string name, EnumTypeAmbiance ambience, (int Column, int Row) cell)
{
    private const float StandDistance = 1.35f;
    private const float BrambleStandDistance = 1.9f;
    private const float ArrivalDistance = 4.1f;
    private const float GateHalfWidth = 1.95f;
    private const float ClearingRadius = 7;

    private readonly List<Xy[]> decks = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<PortalSpot> portals = [];
    private readonly List<HarvestSpot> harvests = [];
    private readonly Dictionary<Enfants, Spot> children = [];
    private readonly Dictionary<string, IReadOnlyList<Spot>> routes = [];
    private readonly Dictionary<string, Spot> markers = [];
    private Spot? buildSite;

    public bool IsLocked { get; init; }

    public Xy CameraZone { get; init; } = (28, 10);

    public required Xy Entry { get; init; }

    public Terrain Terrain { get; init; } = new();

    /// <summary>The trees that fill the edges; name one twice to see more of it.</summary>
    public Prop[] Woods { get; init; } =
    [Trees.Oak, Trees.DarkOak, Trees.Fir, Trees.GoldenMaple, Trees.OrangeMaple, Trees.RedMaple, Trees.Birch];

    /// <summary>What fills the edges where a tree would hide something.</summary>
    public Prop[] Thicket { get; init; } =
    [Plants.Bush, Plants.Bush, Plants.LightBush, Plants.LightBush, Plants.AutumnBush, Plants.Rock, Plants.Fern];

    /// <summary>How thick the wild flowers grow; 1 is a village green.</summary>
    public double Flowers { get; init; } = 1;

    internal int Seed => cell.Column * 31 + cell.Row;

    /// <summary>Half the size of the ground that is drawn.</summary>
    internal Vector2 Reach => new(CameraZone.X + 2, CameraZone.Y * MapSpace.Foreshortening + 1.5f);

    internal List<Xy[]> Lands { get; } = [];

    internal List<PlacedProp> Props { get; } = [];

    internal List<Action<MeshBuilder>> Drawings { get; } = [];

    /// <summary>Circles that the woods neither grow in nor hide.</summary>
    internal List<(Vector2 Center, float Radius)> Reserved { get; } = [];

    /// <summary>Ground where feet may go, less any water.</summary>
    public void Walkable(params Xy[] outline) => Lands.Add(outline);

    /// <summary>Ground over water where feet may go: a bridge or a pier, whose planks are a prop or a drawing at y = 0.</summary>
    public void Deck(params Xy[] outline) => decks.Add(outline);

    /// <summary>A pier or, with rails, a bridge: its planks and the ground that they give.</summary>
    public void Boardwalk(Xy from, Xy to, double width, bool isRailed = false)
    {
        var turn = MapSpace.TurnOf(to.Vector - from);
        var (aside, overlap) = (
            MapSpace.Direction(turn + 90) * (float)(width / 2 - 0.1),
            MapSpace.Direction(turn) * 0.5f
        );
        Deck(from - overlap - aside, from - overlap + aside, to + aside, to - aside);
        Terrain.Mow(from, width / 2);
        Terrain.Mow(to, width / 2);
        Draw(m => HarbourProps.Boardwalk(m.On(from, turn), Vector2.Distance(from, to), width, isRailed));
    }

    /// <param name="lift">Raises the prop onto another, where it is in nobody's way.</param>
    public void Put(Prop prop, Xy at, double turn = 0, double scale = 1, double lift = 0)
    {
        Props.Add(new PlacedProp(prop, at, (float)turn, (float)scale, (float)lift));
        if (prop.Footprint is { } footprint && lift == 0)
            Block(footprint with { Size = footprint.Size * (float)scale }, at, turn);
    }

    /// <summary>The same prop at several points, each turned and sized a little differently.</summary>
    public void PutEach(Prop prop, params Xy[] points)
    {
        foreach (var at in points)
        {
            var chance = Noise.Offset(at.OnGround(), Seed);
            Put(prop, at, 60 * chance.X, 1 + 0.12 * chance.Y);
        }
    }

    /// <summary>Draws something unique with a builder whose x and z are the map's x and y. It blocks nobody.</summary>
    public void Draw(Action<MeshBuilder> draw) => Drawings.Add(draw);

    /// <summary>An obstacle with no look of its own.</summary>
    public void Block(Footprint footprint, Xy at, double turn = 0)
    {
        obstacles.Add(new Obstacle(MapSpace.Spot(at, turn), footprint));
        var (size, across) = (footprint.Size, MapSpace.Direction(turn + 90));
        var (radius, length) = (MathF.Min(size.X, size.Z) / 2, MathF.Abs(size.X - size.Z) / 2);
        var along = size.X > size.Z ? across : MapSpace.Direction(turn);
        for (var steps = (int)MathF.Ceiling(length); steps >= -MathF.Ceiling(length); steps--)
            Reserved.Add((at + along * Math.Clamp(steps, -length, length), radius * (footprint.IsRound ? 1 : 1.2f)));
    }

    /// <summary>Keeps the woods out of a circle, and from standing in front of it.</summary>
    public void KeepClear(Xy center, double radius) => Reserved.Add((center, (float)radius));

    public void Fence(FenceStyle style, params Xy[] line)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var (length, turn) = (Vector2.Distance(from, to), MapSpace.TurnOf(to.Vector - from));
            Draw(m => style.Draw(m.On(from, turn), length));
            Block(Footprint.Box(style.Thickness, style.Height, length), Vector2.Lerp(from, to, 0.5f), turn);
        }
    }

    /// <summary>A way out with its gateposts, its signpost and the walkable nook that leads to it. Lay a path through it.</summary>
    /// <param name="inwards">The turn of a child who arrives through it.</param>
    public void Portal(EnumPointCardinaux cardinal, string target, Xy at, double inwards)
    {
        var (ahead, aside) = (MapSpace.Direction(inwards), MapSpace.Direction(inwards + 90));
        var seen = Math.Clamp(MapSpace.TurnOf(ahead.Y > 0.5f ? -ahead : ahead), -40, 40);
        portals.Add(
            new PortalSpot(
                cardinal,
                target,
                MapSpace.Spot(at, seen),
                MapSpace.Spot(at + ahead * ArrivalDistance, inwards),
                MapSpace.Facing(at + ahead * BrambleStandDistance, at)
            )
        );
        var (back, front) = (at - ahead * 0.8f, at + ahead * (ArrivalDistance + 1));
        Walkable(back - aside, back + aside, front + aside * 2.4f, front - aside * 2.4f);
        Put(PortalModels.GatePost, at + aside * GateHalfWidth, inwards);
        Put(PortalModels.GatePost, at - aside * GateHalfWidth, inwards);
        // The sign stands on the far side of the way, and shows as much of its face as it can while pointing at the gate.
        var sign = at + (aside.Y > 0 ? aside : -aside) * 2.5f + ahead * 1.3f;
        Put(PortalModels.Signpost, sign, (sign.X > at.X ? 0 : 180) + 35 * ahead.Y * MathF.Sign(sign.X - at.X));
        KeepClear(at, 2);
    }

    /// <param name="side">The turn, seen from the heap, of where the child stands.</param>
    public void Harvest(string suffix, Items item, Xy at, double side = -75, Prop? model = null)
    {
        AddHarvest(suffix, item, at, at + MapSpace.Direction(side) * StandDistance);
        if (model is not null)
            harvests[^1] = harvests[^1] with { Model = model };
        if (Terrain.IsTurf(at, -1))
            Terrain.Patch(
                Outline.Blob(at, 1.3, 1.3, harvests.Count, 0.12, 16),
                Color.Lerp(Terrain.Light, Palette.Sand, 0.6f)
            );
    }

    public void Fishing(string suffix, Xy at, Xy stand) => AddHarvest(suffix, Items.poisson1, at, stand);

    public void Child(Enfants child, Xy at, double turn = 0) => children.Add(child, MapSpace.Spot(at, turn));

    public void Marker(string name, Xy at, double turn = 0) => markers.Add(name, MapSpace.Spot(at, turn));

    /// <summary>A round for an adult, who at each point faces the next.</summary>
    public void Route(string name, params Xy[] points) =>
        routes.Add(name, [.. points.Select((at, i) => MapSpace.Facing(at, points[(i + 1) % points.Length]))]);

    public void BuildSite(Xy at)
    {
        buildSite = MapSpace.Spot(at);
        Terrain.Tint(at, ClearingRadius, Color.Lerp(Terrain.Light, Palette.Straw, 0.3f));
    }

    public PlacePlan Finish() =>
        new()
        {
            Id = id,
            NameKey = $"lieu.{name}.titre",
            Origin = new Vector3(cell.Column, 0, cell.Row) * PlacePlan.Spacing,
            Ambience = ambience,
            IsLocked = IsLocked,
            CameraZone = CameraZone,
            Entry = MapSpace.Spot(Entry),
            Ground =
            [
                .. Patches(Lands, false),
                .. Patches(Terrain.Waters.Select(water => Outline.Shifted(water.Shore, 0.25, closed: true)), true),
                .. Patches(decks, false),
            ],
            Obstacles = obstacles,
            Portals = portals,
            Harvests = harvests,
            Children = children,
            Routes = routes,
            Markers = markers,
            BuildSite = buildSite,
            Looks = new PlaceLooks(this),
        };

    private static IEnumerable<GroundPatch> Patches(IEnumerable<Xy[]> outlines, bool areHoles) =>
        outlines.Select(outline => new GroundPatch(
            [.. outline.Select(MapSpace.Position).Select(p => new Vector2(p.X, p.Z))],
            areHoles
        ));

    private void AddHarvest(string suffix, Items item, Xy at, Xy stand)
    {
        harvests.Add(new HarvestSpot($"{id}-{suffix}", item, MapSpace.Spot(at), MapSpace.Facing(stand, at)));
        Reserved.Add((at, 1.2f));
    }
}
