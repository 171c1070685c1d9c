/*
 * Builds a house from a few colours and sizes. ToProp pairs Draw with a box footprint and, for a
 * house that smokes, a Life that puts the smoke above the same ChimneyFoot that Draw uses. Draw
 * raises the shell first, dresses the walls through Face, adds the door, windows and Frontage to
 * the front, and ends with roof, dormers and chimney.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The recipe for a house. Its door is in the middle of the wall that faces +z.</summary>
public sealed record Cottage(Color Wall, Color Roof, Color Trim)
{
    private const double Footing = 0.42;

    public enum Facing
    {
        Rendered,
        Timbered,
        Boarded,
        Stonework,
    }

    public Facing Finish { get; init; }

    public double Width { get; init; } = 5;

    public double Depth { get; init; } = 3.6;

    public double Height { get; init; } = 2.6;

    public double Rise { get; init; } = 2;

    /// <summary>The gable faces the street, where otherwise the eaves do.</summary>
    public bool GableInFront { get; init; }

    public int Dormers { get; init; }

    public Color Flowers { get; init; } = Red;

    public bool Smokes { get; init; }

    /// <summary>Draws more on the front wall: an awning, a sign.</summary>
    public Action<MeshBuilder>? Frontage { get; init; }

    /// <summary>
    /// Worked out from the size and the gable setting, so that chimney and smoke move together.
    /// With the default sizes it is (1.8, 3.55, 0.1).
    /// </summary>
    private Xyz ChimneyFoot =>
        GableInFront ? (0.7, Height + Rise - 1.2, -Depth / 4) : (Width / 2 - 0.7, Height + Rise - 1.05, 0.1);

    public Prop ToProp() =>
        new(Draw, Footprint.Box(Width + 0.2, Height + Rise, Depth + 0.4))
        {
            Life = Smokes ? node => Masonry.Smoke(node, ChimneyFoot + Vector3.UnitY * 1.8f) : null,
        };

    public void Draw(MeshBuilder m)
    {
        Masonry.Shell(m, (Width, Height, Depth), Wall);
        var walls = Masonry.Walls(m, Width, Depth);
        foreach (var (wall, width) in walls)
            Face(wall, width);

        var front = walls[0].Wall;
        Masonry.Door(front, Trim);
        foreach (var side in front.BothSides())
            Masonry.Window(side.At(Width / 4 + 0.3, 1.45, 0), Width >= 4.6 ? Trim : null, Flowers);
        foreach (var (wall, _) in walls[1..])
            Masonry.Window(wall.At(0, 1.45, 0), Trim, Flowers);
        Frontage?.Invoke(front);

        // The ridge runs along and the roof spans across. With the gable in front the two swap and
        // the attic turns by 90 degrees, so the roof and dormer code below serves both cases.
        var (along, across) = GableInFront ? (Depth, Width) : (Width, Depth);
        var attic = m.At(0, Height, 0).Turned(GableInFront ? 90 : 0);
        Masonry.Roof(attic, along, across, Rise, Roof, Wall);
        foreach (var (gable, _) in Masonry.Walls(attic, along, across)[1..])
            Masonry.RoundWindow(gable.At(0, Rise * 0.33, 0), 0.34);
        // Centres the row on the ridge: two dormers on a 5 m ridge land at -1.125 and 1.125.
        // Dividing by 2.0 keeps the half that integer division would drop.
        for (var i = 0; i < Dormers; i++)
            Dormer(attic.At((i - (Dormers - 1) / 2.0) * along * 0.45, 0.3, across / 2 - 0.85));
        Masonry.Chimney(m.At(ChimneyFoot), 1.6);
    }

    /// <summary>
    /// Rendered matches no branch and leaves the shell as it is. Stonework starts at Footing, so
    /// its height is Height less 0.42.
    /// </summary>
    private void Face(MeshBuilder wall, double width)
    {
        if (Finish == Facing.Timbered)
            Masonry.Timbers(wall, width, Footing, Height);
        else if (Finish == Facing.Boarded)
            Masonry.Clapboard(wall, width, Footing, Height, Wall);
        else if (Finish == Facing.Stonework)
            Masonry.Courses(wall.At(0, Footing, 0), width, Height - Footing, Wall.Darker(0.08f), 0.6, 0.31);
    }

    private void Dormer(MeshBuilder m)
    {
        m.Block(0, (0.85, 0.9, 1.3), Wall);
        Masonry.Window(m.At(0, 0.56, 0.65).Scaled(0.68));
        Masonry.Roof(m.At(0, 0.9, -0.1).Turned(90), 1.5, 0.85, 0.5, Roof, Wall, 0.16);
    }
}
