/*
 * Builds the look of one floor as three meshes and hangs them on a node through Show. Room holds
 * the solid parts, Leaves the boughs from Canopy, and Lights the sky, window panes, lantern glass
 * and charms, which are drawn unlit. WallFaces, Windows and Lanterns give the positions that
 * DrawRoom and DrawLights share, so a pane or a flame lands in the frame drawn for it in the other
 * mesh. The style supplies colours and shapes, and the floor number seeds the random parts.
 */
using static Perchoir.Content.FloorPlan;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>A floor as a room cut open: planks, two walls, a railing and the trunk. Each mesh is built when first drawn.</summary>
internal sealed class FloorLooks(FloorStyle style, int number)
{
    private const double Board = 0.5;
    private const double Panelling = 1.1;
    private const double RailHeight = 0.72;

    private static readonly Material Unlit = new() { Shading = Shading.Glowing };

    private readonly Canopy canopy = new(style, number);

    /// <summary>
    /// Made on first use and then kept for the life of this object, so a later change in what the
    /// style returns would not show.
    /// </summary>
    private Mesh Room => field ??= MeshBuilder.Make(DrawRoom);

    private Mesh Leaves => field ??= MeshBuilder.Make(canopy.DrawLeaves);

    private Mesh Lights =>
        field ??= MeshBuilder.Make(m =>
        {
            canopy.DrawSky(m);
            DrawLights(m);
        });

    public void Show(Node node)
    {
        // Passing a function and not the mesh puts off the building until the view asks for it.
        node.Add(new MeshView(() => Room));
        node.AddChild("Leaves").Add(new MeshView(() => Leaves) { Shadow = Shadow.None });
        // The unlit material keeps the sky and the glass at their own colours, whatever the light
        // in the scene.
        node.AddChild("Lights").Add(new MeshView(() => Lights) { Shadow = Shadow.None, Material = Unlit });
    }

    /// <summary>Builders on the face of each wall, with +z into the room and +x towards the trunk.</summary>
    private static MeshBuilder[] WallFaces(MeshBuilder m) =>
        [m.At(0, 0, Wall).Scaled(1, 1, -1), m.At(Wall, 0, 0).Turned(-90)];

    /// <summary>
    /// Used for the frames in DrawWall and for the panes in DrawLights. Moving a window here moves
    /// both.
    /// </summary>
    private static MeshBuilder[] Windows(MeshBuilder wall) => [wall.At(0.35, 2.1, 0), wall.At(-4.125, 2.1, 0)];

    /// <summary>
    /// Gives five places: two railing corners, one on each wall and one on the trunk. Each hangs
    /// 0.6 below the end of its hook; on the walls, for example, the hook ends at 2.8 and the
    /// lantern is at 2.2. The hooks are drawn elsewhere with their own numbers, so they have to be
    /// changed along with this.
    /// </summary>
    private static IEnumerable<MeshBuilder> Lanterns(MeshBuilder m) =>
        Railing[1..3]
            .Select(corner => m.At(corner.OnGround(-0.95) - new Vector3(0.3f, 0, 0.3f)))
            .Concat(WallFaces(m).Select(wall => wall.At(Edge - 0.75, 2.2, 0)))
            .Append(m.At(Trunk.OnGround(2.3)).Turned(225).At(0, 0, TrunkRadius + 0.4));

    private void DrawRoom(MeshBuilder m)
    {
        DrawPlanks(m);
        // The floor is built in thin layers: the slab ends at -0.012, the planks lie at 0, the
        // nails at 0.002 and the rug at 0.008. Surfaces at one height would flicker.
        style.Rug(m.At(-0.75, 0.008, -0.75));
        // The sun only grazes the left wall, which would look grey beside the right one.
        DrawWall(WallFaces(m)[0].Painted((_, color) => color * new Color(1.16f, 1.12f, 1.04f)));
        DrawWall(WallFaces(m)[1]);
        foreach (var (from, to) in Railing.Zip(Railing.Skip(1)))
        {
            Joinery.Railing(m, from.OnGround(), to.OnGround(), RailHeight, style.Accent);
            m.Beam(from.OnGround(-0.2), to.OnGround(-0.2), 0.24, WoodDark, 0.38);
            // Rounds down to about one joist for every 1.1: a run of 5 gets four, centred at 1/8,
            // 3/8, 5/8 and 7/8 of its length. A run shorter than 1.1 gets none, so a run of no
            // length never reaches the Normalize below.
            var count = (int)(Vector2.Distance(from, to) / 1.1f);
            for (var i = 0; i < count; i++)
            {
                var joist = ((Xy)Vector2.Lerp(from, to, (i + 0.5f) / count)).OnGround(-0.5);
                var outwards = Vector3.Normalize(Vector3.Cross(to.OnGround() - from.OnGround(), Vector3.UnitY));
                Trees.Log(m, joist + outwards * 0.35f, joist - outwards * 0.35f, 0.17);
            }
        }
        // Indexes 1 and 2 are the corners that Lanterns uses, and the hook ends at the same
        // sideways offset of -0.3.
        foreach (var corner in Railing[1..3])
            m.At(corner.OnGround()).Tube([(0, 0, 0), (-0.25, -0.05, -0.25), (-0.3, -0.35, -0.3)], 0.025, Iron, 4);
        DrawTrunk(m.At(Trunk.OnGround()).Turned(225));
        foreach (var lantern in Lanterns(m))
            Joinery.LanternFrame(lantern);
    }

    private void DrawPlanks(MeshBuilder m)
    {
        var dice = new Random(number);
        // The dark slab shows through the gaps of 0.03 between the planks.
        m.Prism([(Wall, Wall), .. Railing], -0.3, -0.012, style.Planks.Darker(0.35f));
        for (double z = Edge; z < Wall; z += Board)
        {
            var (near, far) = (z + 0.015, z + Board - 0.015);
            // The two long edges of a plank start at different points where the corner of the
            // floor is cut off, which slants its end.
            var (nearStart, farStart) = (Start(near), Start(far));
            while (nearStart < Wall)
            {
                // A cut that would leave less than 0.8 before the wall is dropped and the plank
                // runs to the wall. This avoids stubs, and lets a last plank grow to 4.4 at most.
                var end = nearStart + dice.Between(1.8, 3.6) is var cut && cut < Wall - 0.8 ? cut : Wall;
                var color = Color.Lerp(style.Planks, dice.OneOf(Wood, Cream), dice.Between(0, 0.18));
                m.Polygon([(nearStart, near), (farStart, far), (end, far), (end, near)], color);
                m.Disc((end - 0.1, 0.002, z + 0.14), 0.022, WoodDark, 4)
                    .Disc((end - 0.1, 0.002, z + 0.36), 0.022, WoodDark, 4);
                // Past the first plank the ends are square, so both edges restart together. After
                // a plank that reached the wall this lies beyond it and ends the row.
                nearStart = farStart = end + 0.03;
            }
        }

        // Follows a cut at 45 degrees: at z = Edge a plank starts at Railing[1].Y, and from z =
        // Railing[1].Y onwards it starts at Edge.
        static double Start(double z) => Math.Max(Edge, Edge + Railing[1].Y - z);
    }

    private void DrawWall(MeshBuilder wall)
    {
        const double length = Wall - Edge;
        var middle = wall.At((Wall + Edge) / 2, 0, 0);
        // The front of this backing lies at -0.02, just behind the boards at -0.01, so it shows as
        // a dark line in the gaps of 0.025 between them.
        middle.Block((0, -0.3, -0.12), (length, WallHeight + 0.3, 0.2), style.Walls.Darker(0.14f));
        for (double x = Edge + Board / 2; x < Wall; x += Board)
            wall.Mottled(0.025)
                .Card((x, WallHeight / 2, -0.01), Board - 0.025, WallHeight, style.Walls)
                .Card((x, Panelling / 2, 0), Board, Panelling, style.Accent.Darker(0.08f))
                .Card((x, Panelling / 2 + 0.04, 0.006), Board - 0.14, Panelling - 0.4, style.Accent.Lighter(0.14f));
        middle
            .Box((0, Panelling, 0), (length, 0.09, 0.1), Cream)
            .Block(0, (length, 0.16, 0.08), WoodDark)
            .Block((0, WallHeight, -0.1), (length + 0.3, 0.22, 0.34), WoodDark);
        wall.Block((Edge, -0.4, -0.1), (0.3, WallHeight + 0.5, 0.34), WoodDark, 0.03)
            .Beam((Edge, 3.2, 0), (Edge - 0.9, 3.2, 0), 0.09, WoodDark)
            .Beam((Edge, 2.7, 0), (Edge - 0.5, 3.2, 0), 0.06, WoodDark)
            .Rod((Edge - 0.75, 3.2, 0), (Edge - 0.75, 2.8, 0), 0.02, Iron, 3);
        // The second row is shifted by half a board, raised by 0.2 and set back by 0.25, so its
        // shingles cover the joints of the first.
        for (var row = 0; row < 2; row++)
        for (var x = Edge - 0.1 + row * Board / 2; x < Wall; x += Board)
            wall.At(x, WallHeight + 0.42 + 0.2 * row, -0.2 - 0.25 * row)
                .Turned(0, -48)
                .Extrude(Joinery.Shingle, 0.05, style.Accent.Lighter(0.08f + 0.08f * Noise.Signed((int)(x * 10), row)));
        foreach (var window in Windows(wall))
            DrawWindow(window);
    }

    private void DrawWindow(MeshBuilder m)
    {
        // Taken from the style's outline, so the upright bar and the sill fit a window of another
        // height. The crossbar and curtains have fixed widths. The outline needs at least one
        // point, as Min and Max throw on an empty one.
        var (bottom, top) = (style.Window.Min(point => point.Y), style.Window.Max(point => point.Y));
        // The enlarged outline makes the frame. The pane is left to DrawLights, which lays it at
        // 0.045, just in front of this face and among the bars.
        m.Scaled(1.18, 1.18, 1).Extrude(style.Window, 0.08, White);
        m.Box((0, (top + bottom) / 2, 0.05), (0.06, top - bottom, 0.03), White)
            .Box((0, 0, 0.05), (1.24, 0.06, 0.03), White)
            .Box((0, bottom - 0.1, 0.06), (1.4, 0.08, 0.2), Wood)
            .Rod((-0.85, 0.8, 0.1), (0.85, 0.8, 0.1), 0.03, WoodDark);
        foreach (var side in m.BothSides())
            side.Extrude(
                    [(0.3, 0.8), (0.8, 0.8), (0.8, -0.55), (0.6, -0.55), (0.68, -0.1), (0.45, 0.3)],
                    0.04,
                    style.IsNight ? Amber : style.Accent.Lighter(0.25f),
                    0.09
                )
                .Box((0.74, -0.1, 0.1), (0.17, 0.07, 0.06), Cream);
    }

    private void DrawTrunk(MeshBuilder m)
    {
        const double r = TrunkRadius;
        m.Rough(0.06, number)
            .Mottled(0.08)
            .Lathe(
                0,
                [(r + 0.2, 0), (r + 0.03, 0.5), (r, 1.7), (r - 0.04, 3), (r, 4.2), (r - 0.15, 8)],
                Bark.Lighter(0.1f),
                13
            );
        m.Torus((0, 0.06, 0), r + 0.22, 0.08, Rope, 16, 5)
            .Rod((0, 3.2, r - 0.1), (0, 3.2, r + 0.5), 0.06, Bark)
            .Rod((0, 3.2, r + 0.4), (0, 2.9, r + 0.4), 0.02, Iron, 3);
        // One notch for each floor, so that a child can tell how high this is.
        var plaque = m.At(0, 1.45, r + 0.06).Extrude(Outline.Oval((0, 0), 0.62, 0.3, 12), 0.1, Cream);
        // Dividing by 2.0 centres the row for even counts too: three notches stand at -0.18, 0 and
        // 0.18, four at -0.27, -0.09, 0.09 and 0.27.
        for (var i = 0; i < number; i++)
            plaque.Card(((i - (number - 1) / 2.0) * 0.18, 0, 0.055), 0.08, 0.32, style.Accent.Darker(0.15f));
        foreach (var side in m.BothSides())
            side.Mottled(0.07)
                .Tube([(0.4, 3.4, 0), (2, 4.6, -0.4), (4.2, 5, -0.6), (7, 6.4, -1)], 0.55, Bark.Lighter(0.1f), 7, 0.2);
    }

    private void DrawLights(MeshBuilder m)
    {
        foreach (var lantern in Lanterns(m))
            Joinery.LanternGlass(lantern);
        foreach (var wall in WallFaces(m))
        {
            // Fades between the same two colours as the backdrop, so the windows match the sky
            // outside.
            foreach (var window in Windows(wall))
                window.Fading(style.Sky.High, -0.6, 0.6).Panel(style.Window, style.Sky.Low, 0.045);
            // The charms hang in swags of five steps. Those at i = 0, 5, 10 and 15 sit highest,
            // and those between dip by up to 0.076.
            for (var i = 0; i < 19; i++)
                style.Charm(
                    wall.At(Edge + 0.45 + i * 0.45, WallHeight + 0.16 - 0.08 * Math.Abs(double.SinPi(i / 5.0)), 0.14),
                    i
                );
        }
    }
}
