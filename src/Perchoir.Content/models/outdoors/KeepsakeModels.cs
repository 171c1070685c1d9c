/*
 * Builds the larger-than-life keepsakes that are looked for outdoors. Each field passes a drawing
 * lambda to Find, which adds the mound, moves the drawing frame to its top and attaches two
 * pulsing stars through Life. Lambdas therefore treat height 0 as the top of the mound and need
 * not draw ground or sparkle. Flat objects first go through Propped to lean back, and Hoop, Note
 * and MapHalf draw shapes that several keepsakes share.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The things that missions send the children to find, larger than life, each on a mound under a sparkle.</summary>
public static class KeepsakeModels
{
    /// <summary>
    /// Kept as its own prop because it is animated separately from the keepsake, and the one mesh
    /// serves both sparkles of every find.
    /// </summary>
    private static readonly Prop Glint = new(m => m.Extrude(Outline.Star(4, 0.26, 0.08), 0.05, White));

    public static readonly Prop MarbleBag = Find(m =>
    {
        // The gold cord is at height 0.72, where the profile is narrowest at 0.14. Shift one and
        // the other must follow.
        m.Smooth()
            .Lathe(
                (0.1, 0, -0.1),
                [(0.25, 0), (0.45, 0.2), (0.4, 0.5), (0.14, 0.72), (0.3, 0.92), (0, 0.8)],
                Purple,
                10
            )
            .Torus((0.1, 0.72, -0.1), 0.16, 0.045, Gold, 8, 4)
            .Ball((-0.5, 0.14, 0.15), 0.15, Red)
            .Ball((-0.25, 0.14, 0.45), 0.15, Teal)
            .Ball((0.15, 0.14, 0.52), 0.14, Gold);
    });

    /// <summary>
    /// Three lathes only because the colour changes. Each begins at the exact point where the
    /// previous one ended, (0.42, 0.42) and then (0.56, 0.62), which keeps the seams closed.
    /// </summary>
    public static readonly Prop SpinningTop = Find(m =>
        m.At(0, 0, 0.2)
            .Turned(0, -28, 14)
            .Lathe(0, [(0, 0), (0.14, 0.22), (0.42, 0.42)], Blue)
            .Lathe(0, [(0.42, 0.42), (0.56, 0.52), (0.56, 0.62)], Gold)
            .Lathe(0, [(0.56, 0.62), (0.38, 0.78), (0, 0.84)], Red)
            .Cylinder((0, 0.8, 0), 0.07, 0.32, WoodLight, 6)
    );

    public static readonly Prop Spectacles = Find(m =>
    {
        // Each side draws half of the bridge. The rod ends at 0.35 - 0.36 = -0.01, just past the
        // middle, so the mirrored halves meet without a gap.
        foreach (var side in Propped(m).BothSides())
            Hoop(side.At(0.35, 0.4, 0), 0.27, Gold)
                .Panel(Outline.Oval((0, 0), 0.26, 0.26), Sky)
                .Rod((-0.26, 0.08, 0), (-0.36, 0.12, 0), 0.04, Gold)
                .Tube([(0.28, 0.05, 0), (0.26, 0.3, -0.5), (0.26, 0.15, -0.65)], 0.035, Bark);
    });

    /// <summary>
    /// The bell's mouth is at 0.18 and the clapper is centred lower, at 0.06, so it peeks out. The
    /// handle starts at 0.7, a little inside the bell's top at 0.76, to hide the join.
    /// </summary>
    public static readonly Prop Bell = Find(m =>
        m.Turned(0, 0, -12)
            .Turned(0, -25)
            .Ball((0, 0.06, 0.15), 0.11, Iron)
            .Lathe(
                (0, 0.18, 0),
                [(0, 0), (0.46, 0), (0.46, 0.07), (0.32, 0.18), (0.28, 0.44), (0.18, 0.55), (0, 0.58)],
                Gold
            )
            .Lathe((0, 0.7, 0), [(0.06, 0), (0.11, 0.38), (0, 0.48)], Bark, 8)
    );

    /// <summary>
    /// The paper roll is centred 0.2 off the axis with radius 0.11, so it reaches 0.31 and shows
    /// through the glass wall at 0.26. Its red band is 0.01 wider for the same reason.
    /// </summary>
    public static readonly Prop Bottle = Find(m =>
        m.At(0.3, 0.12, 0)
            .Turned(0, 0, 38)
            .Lathe(
                0,
                [(0, 0), (0.26, 0), (0.26, 0.65), (0.1, 0.85), (0.1, 1.05), (0.14, 1.1), (0, 1.1)],
                Teal.Lighter(0.15f),
                10
            )
            .Cylinder((0, 1.1, 0), 0.085, 0.15, WoodLight, 6)
            .Cylinder((0, 0.1, 0.2), 0.11, 0.5, Cream, 6)
            .Cylinder((0, 0.31, 0.2), 0.12, 0.08, Red, 6)
    );

    public static readonly Prop Compass = Find(m =>
    {
        // The case is 0.16 thick and centred, so its front is at 0.08. The face at 0.085 and the
        // needle at 0.09 each need that small step to stay visible.
        var dial = Propped(m)
            .At(0, 0.5, 0)
            .Extrude(Outline.Oval((0, 0), 0.5, 0.5), 0.16, Gold)
            .Panel(Outline.Oval((0, 0), 0.39, 0.39), White, 0.085);
        Hoop(dial.At(0, 0.6, 0), 0.11, Gold);
        dial.Turned(0, 0, 30)
            .Panel([(-0.1, 0), (0, 0.35), (0.1, 0)], Red, 0.09)
            .Panel([(-0.1, 0), (0, -0.35), (0.1, 0)], Blue, 0.09);
    });

    public static readonly Prop Feather = Find(m =>
    {
        var quill = Propped(m).At(0.3, 0, 0).Turned(0, 0, 28).Limb((0, 0, 0.03), (0, 1.2, 0.03), 0.04, 0.015, Cream, 5);
        // Both vanes start and end on x = 0, so they join along the quill. The index serves only
        // to give the two sides different colours.
        foreach (var (i, side) in quill.BothSides().Index())
            side.Extrude(
                [(0, 0.25), (0.24, 0.45), (0.29, 0.7), (0.14, 0.68), (0.28, 0.85), (0.19, 1.15), (0, 1.4)],
                0.04,
                i == 0 ? Gold : Amber
            );
    });

    public static readonly Prop Nest = Find(m =>
    {
        m.Rough(0.03)
            .Mottled(0.14)
            .Lathe(0, [(0.25, 0), (0.52, 0.2), (0.52, 0.4), (0.38, 0.4), (0, 0.2)], Bark.Lighter(0.1f))
            .Torus((0, 0.4, 0), 0.47, 0.06, Straw, 10, 4);
        foreach (var side in m.Smooth().Around(3))
            side.Ball((0, 0.45, 0.18), (0.15, 0.21, 0.15), Sky);
        m.Ball((0.58, 0.42, 0.15), (0.2, 0.04, 0.11), Leaf, 0);
    });

    public static readonly Prop RustyKey = Find(m =>
    {
        var key = Propped(m)
            .At(-0.35, 0.12, 0)
            .Turned(0, 0, -40)
            .Rod(0, (0, 0.8, 0), 0.07, Rust)
            .Box((0, 0.7, 0), (0.28, 0.08, 0.16), Rust);
        // The ring's lower edge is at 1.02 - 0.24 = 0.78, just below the shaft's end at 0.8, so
        // the two connect.
        Hoop(key.At(0, 1.02, 0), 0.24, Rust, 0.08);
        key.Box((-0.17, 0.08, 0), (0.3, 0.12, 0.1), Rust).Box((-0.15, 0.3, 0), (0.26, 0.12, 0.1), Rust);
    });

    public static readonly Prop Casket = Find(m =>
    {
        var chest = m.Turned(20)
            .Box((0, 0.36, 0.33), (0.2, 0.24, 0.06), Gold)
            .Card((0, 0.35, 0.365), 0.05, 0.11, Ink)
            .Box((0, 0.4, 0), (0.98, 0.05, 0.66), Gold);
        // The bands use a slightly larger arch than the chest, 0.68 by 0.75 against 0.62 by 0.72,
        // and so stand out from the wine-coloured body.
        foreach (var x in new[] { -0.32, 0.32 })
            chest.Turned(90).Extrude(Outline.Arch(0.68, 0.75), 0.1, Gold, x);
        chest.Turned(90).Extrude(Outline.Arch(0.62, 0.72), 0.95, Wine.Lighter(0.1f));
    });

    /// <summary>
    /// The star is placed at depth 0.155 because the palm bulges to 0.15 at its middle; any less
    /// and it would sink into the wool.
    /// </summary>
    public static readonly Prop Mitten = Find(m =>
        Propped(m)
            .Turned(0, 0, -12)
            .Box((0, 0.14, 0), (0.56, 0.26, 0.28), White, 0.06)
            .Smooth()
            .Ball((0, 0.65, 0), (0.34, 0.52, 0.15), Red)
            .Capsule((0.18, 0.42, 0), (0.45, 0.65, 0), 0.12, Red)
            .At(0, 0.68, 0)
            .Panel(Outline.Star(6, 0.19, 0.07), White, 0.155)
    );

    public static readonly Prop Wool = Find(m =>
    {
        var ball = m.At(0, 0.42, 0).Ball(0, 0.4, Teal);
        // Seven tilted loops reach 0.43, slightly beyond the ball's 0.4, and read as strands. The
        // lightening alternates between 0.1 and 0.3.
        for (var i = 0; i < 7; i++)
            ball.Turned(i * 26, 65).Torus(0, 0.39, 0.04, Teal.Lighter(0.1f + i % 2 * 0.2f), 12, 4);
        // Needles run from the ball's centre, so only the part beyond 0.4 is seen and no entry
        // point has to be worked out.
        foreach (var tip in new Xyz[] { (-0.55, 0.6, 0), (-0.22, 0.78, 0) })
            ball.Rod(0, tip, 0.03, Steel, 4).Ball(tip, 0.07, Gold, 0);
        m.Tube([(0, 0.05, 0.3), (-0.25, 0.05, 0.55), (-0.45, 0.05, 0.35), (-0.65, 0.05, 0.4)], 0.04, Teal);
    });

    public static readonly Prop Harmonica = Find(m =>
    {
        var body = m.At(0, 0.3, 0)
            .Turned(0, -15, -12)
            .Box(0, (1.25, 0.2, 0.42), Red)
            .Box(0, (1.05, 0.32, 0.38), Steel, 0.04);
        // Seven holes from -0.45 to 0.45, at depth 0.215 to lie just in front of the red body,
        // whose face is at 0.21.
        for (var hole = -3; hole <= 3; hole++)
            body.Card((hole * 0.15, 0, 0.215), 0.08, 0.11, Ink);
        Note(m.At(0, 0.75, 0).Scaled(0.8), Gold);
    });

    public static readonly Prop SheetMusic = Find(m =>
    {
        var sheet = Propped(m).Turned(0, 0, 6).Block(0, (0.85, 1.1, 0.03), White);
        for (var line = 1; line <= 5; line++)
            sheet.Card((0, line * 0.18, 0.02), 0.72, 0.025, Stone);
        Note(sheet.At(0.08, 0.35, 0.03), Navy);
    });

    public static readonly Prop Seashell = Find(m =>
    {
        var hinge = Propped(m).Block(0, (0.45, 0.2, 0.14), Pink, 0.04).At(0, 0.1, 0).Smooth();
        // Seven ribs fan from -51 to 51 degrees. The squared term shortens them towards the edges,
        // from 0.72 in the middle to 0.612 at the ends, which rounds the shell. Testing the
        // remainder against zero also works for negative ribs.
        for (var rib = -3; rib <= 3; rib++)
            hinge
                .Turned(0, 0, rib * 17)
                .Capsule(
                    0,
                    (0, 0.72 - 0.012 * rib * rib, 0),
                    0.04,
                    Pink.Lighter(rib % 2 == 0 ? 0.45f : 0.15f),
                    8,
                    0.14
                );
    });

    public static readonly Prop Sailboat = Find(m =>
    {
        HarbourProps.Hull(m.At(0, 0.2, 0), (1.25, 0.28, 0.5), Red, White);
        // The blue stripe's slanted end follows the sail's edge, which is at about -0.36 for
        // height 0.68 and -0.45 for 0.55. It is 0.04 thick against the sail's 0.03, so it shows on
        // both faces.
        m.Cylinder((0.05, 0.2, 0), 0.03, 1.05, WoodDark, 5)
            .Extrude([(0, 0.4), (0, 1.2), (-0.55, 0.4)], 0.03, White)
            .Extrude([(0, 0.55), (0, 0.68), (-0.36, 0.68), (-0.45, 0.55)], 0.04, Blue)
            .Extrude([(0.1, 0.4), (0.1, 1.05), (0.52, 0.4)], 0.03, Gold);
    });

    public static readonly Prop FireflyJar = Find(m =>
    {
        m.Smooth()
            .Lathe(0, [(0.3, 0), (0.4, 0.1), (0.4, 0.7), (0.28, 0.85)], Navy.Lighter(0.1f))
            .Cylinder((0, 0.83, 0), 0.32, 0.14, Pine, 12);
        // Heights cycle through 0.2, 0.4 and 0.6 around the jar. At distance 0.38 with radius
        // 0.085, the lights break through the wall at 0.4.
        foreach (var (i, side) in m.Around(9).Index())
            side.Ball((0, 0.2 + 0.2 * (i % 3), 0.38), 0.085, Yellow.Lighter(0.3f), 0);
    });

    public static readonly Prop Mushroom = Find(m => m.Scaled(0.72).Add(ForestProps.GiantToadstools.Mesh));

    public static readonly Prop LeftMapHalf = Find(m =>
        MapHalf(Propped(m), Cream).Panel([(0, 0.62), (0.14, 0.92), (0.28, 0.62)], Green, 0.025)
    );

    public static readonly Prop RightMapHalf = Find(m =>
    {
        // A single bar turned 45 degrees and repeated for the mirrored side makes the red cross.
        // Mirroring the whole sheet puts its torn edge opposite the left half's, so the two
        // outlines match.
        foreach (var side in MapHalf(Propped(m).Mirrored(), Sand).At(0.13, 0.72, 0.025).BothSides())
            side.Turned(0, 0, 45).Card(0, 0.46, 0.1, Red);
    });

    public static readonly Prop Pennant = Find(m =>
        m.At(0.4, 0, 0)
            .Cylinder(0, 0.045, 1.35, WoodDark, 6)
            .Ball((0, 1.4, 0), 0.09, Gold)
            .Extrude([(0, 1.3), (-1.05, 0.92), (0, 0.58)], 0.04, Pine)
            .At(-0.3, 0.94, 0)
            .Panel(Outline.Star(5, 0.2, 0.09), Gold, 0.025)
    );

    public static readonly Prop Lantern = Find(m =>
    {
        // The core runs from 0 to 0.92 while the ribs cover only 0.08 to 0.84, so its ends show as
        // the lantern's caps.
        m.Cylinder(0, 0.2, 0.92, Red, 10);
        foreach (var (i, rib) in m.Smooth().Around(10).Index())
            rib.Ball((0, 0.46, 0.22), (0.2, 0.38, 0.27), i % 2 == 0 ? Orange : Flame);
        Hoop(m.At(0, 1, 0), 0.17, Bark, 0.03);
    });

    // Without a footprint: these come and go on paths where adults do their rounds.
    private static Prop Find(Action<MeshBuilder> draw) =>
        new(m =>
        {
            // The mound is 0.12 high, the same amount by which the next line lifts the keepsake.
            // Change both together. The lift precedes the scaling, so the factor 1.1 does not
            // enlarge it.
            m.Rough(0.02).Mottled().Cylinder(0, 0.85, 0.12, Color.Lerp(Soil, Sand, 0.55f), 10, 0.7);
            draw(m.At(0, 0.12, 0).Scaled(1.1));
        })
        {
            Life = node =>
            {
                Twinkle(node, new Vector3(-0.75f, 1.35f, 0.2f), 0);
                // The phase of 2.5 puts this star out of step with the first, so they do not pulse
                // together.
                Twinkle(node, new Vector3(0.8f, 0.85f, 0.3f), 2.5f);
            },
        };

    /// <summary>
    /// The scale swings between 0.4 and 1.1. The base must stay larger than the swing, or the star
    /// would shrink through zero and turn inside out.
    /// </summary>
    private static void Twinkle(Node node, Vector3 at, float phase) =>
        Glint.Animate(node, (glint, time) =>
            (glint.LocalPosition, glint.LocalScale) = (at, new Vector3(0.75f + 0.35f * MathF.Sin(time * 4 + phase)))
        );

    // Flat things lean back to meet the camera squarely.
    private static MeshBuilder Propped(MeshBuilder m) => m.At(0, 0, 0.25).Turned(0, -PlacePlan.CameraPitch);

    /// <summary>
    /// Stands a ring upright and returns the frame it was given, not the turned one, so calls
    /// chained after it still work in the caller's axes.
    /// </summary>
    private static MeshBuilder Hoop(MeshBuilder m, double radius, Color color, double thickness = 0.05)
    {
        m.Turned(0, 90).Torus(0, radius, thickness, color, 12, 5);
        return m;
    }

    private static void Note(MeshBuilder m, Color color) =>
        m.Extrude(Outline.Oval((0, 0), 0.15, 0.11, 10), 0.04, color)
            .Extrude([(-0.08, 0), (-0.08, 0.55), (-0.34, 0.4), (-0.34, 0.3), (-0.15, 0.38), (-0.15, 0)], 0.04, color);

    private static MeshBuilder MapHalf(MeshBuilder m, Color paper)
    {
        m.Extrude(
                [
                    (0.42, 0),
                    (0.42, 1.05),
                    (-0.4, 1.05),
                    (-0.25, 0.85),
                    (-0.45, 0.65),
                    (-0.25, 0.45),
                    (-0.45, 0.22),
                    (-0.3, 0),
                ],
                0.04,
                paper
            )
            .Panel([(0.42, 0), (0.42, 0.3), (0.2, 0.22), (0.08, 0)], Sky, 0.025);
        // With the sine taken in radians, the dots dip from 0.45 to about 0.36 and rise to 0.44 at
        // x -0.24, next to the torn edge. The mirrored half has its trail at the same height, so
        // the route carries on across the tear.
        for (var dot = 0; dot < 4; dot++)
            m.Panel(Outline.Oval((0.18 - 0.14 * dot, 0.45 - 0.1 * Math.Sin(dot)), 0.04, 0.04, 6), Red, 0.025);
        return m;
    }
}
