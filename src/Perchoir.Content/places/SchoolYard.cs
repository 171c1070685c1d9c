/*
 * Builds the plan of the yard from three props of its own, Blackboard, DunceStool and Desk, and
 * from shared ones. The props are static and hold a drawing routine with a footprint, so one Desk
 * serves both desks. Plan lays the ground first, then the chalk squares from Hopscotch, the props
 * and the named spots, and ends with Finish.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The fenced corner of the school yard where children who were caught wait to be let go.</summary>
internal static class SchoolYard
{
    private static readonly Prop Blackboard = new(
        m =>
        {
            foreach (var side in m.BothSides())
                side.Beam((0.85, 0, 0.25), (0.7, 2.1, -0.05), 0.08, Wood)
                    .Beam((0.75, 0, -0.6), (0.7, 2, -0.05), 0.07, WoodDark);
            var board = m.At(0, 1.4, 0.13)
                .Turned(0, -8)
                .Box(0, (2, 1.25, 0.07), Wood)
                .Card((0, 0, 0.04), 1.82, 1.07, Pine.Darker(0.4f));
            // The same line, copied out again and again, and given up on.
            for (var line = 0; line < 4; line++)
            {
                // Each row is a zigzag of points 0.07 apart. Full rows have 22 and run from x
                // -0.75 to 0.72, inside the card's half width of 0.91; the last has 9 and breaks
                // off at -0.19.
                Xy[] scrawl =
                [
                    .. Enumerable
                        .Range(0, line < 3 ? 22 : 9)
                        .Select(i => (Xy)(0.07 * i - 0.75, 0.04 * Math.Sin(i * 2.2) + 0.23 * line - 0.35)),
                ];
                // The ribbon is drawn flat and turned upright with the board. Its height of 0.05
                // then becomes its distance in front, just clear of the card at 0.04.
                board.Turned(0, 90).Ribbon(scrawl, 0.03, White, 0.05);
            }
        },
        Footprint.Box(2, 2, 0.8)
    );

    private static readonly Prop DunceStool = new(
        m =>
        {
            // The hat starts at 0.58, the seat's 0.5 plus its thickness of 0.08. Raise the seat
            // and the hat, its band and the leg tops must follow.
            m.Cylinder((0, 0.5, 0), 0.32, 0.08, WoodLight)
                .Cone((0, 0.58, 0), 0.22, 0.7, Cream, 8)
                .Cylinder((0, 0.58, 0), 0.23, 0.1, Red, 8, 0.2);
            foreach (var leg in m.Around(3))
                leg.Rod((0, 0, 0.3), (0, 0.5, 0.18), 0.04, Wood, 5);
        },
        Footprint.Round(0.35, 1)
    );

    /// <summary>
    /// The footprint repeats the model's size, 1.05 by 0.62 for the top and 0.75 for the height, so
    /// keep them in step.
    /// </summary>
    private static readonly Prop Desk = new(
        m =>
        {
            foreach (var corner in m.FourCorners())
                corner.Block((0.42, 0, 0.22), (0.07, 0.6, 0.07), WoodDark);
            m.At(0, 0.66, 0)
                .Turned(0, 8)
                .Box(0, (1.05, 0.16, 0.62), Wood)
                .Box((-0.1, 0.09, 0.03), (0.5, 0.02, 0.34), White)
                .Cylinder((0.34, 0.08, -0.16), 0.06, 0.1, Navy, 6);
        },
        Footprint.Box(1.05, 0.75, 0.62)
    );

    public static PlacePlan Plan()
    {
        var place = new PlaceSketch("7", "ecole", EnumTypeAmbiance.Vilage, (-1, 1))
        {
            Entry = (0, -3),
            CameraZone = (16, 8.6),
            Flowers = 0.7,
        };
        // Serves both as the limit for walking and as the line of the pickets, so that the two
        // agree. It starts and ends on either side of the school, at (-3.9, 5) and (3, 5.6).
        Xy[] fence =
        [
            (-3.9, 5),
            (-8.6, 3),
            (-11.6, -2),
            (-7.6, -7.6),
            (0, -8.6),
            (7.6, -7.6),
            (11.6, -2),
            (8.6, 3.4),
            (3, 5.6),
        ];
        place.Walkable(fence);
        place.Fence(Fences.Picket, fence);
        place.Terrain.Patch(Outline.Blob((0, -1.8), 7.2, 4.8, 2, 0.1), Palette.Path);

        place.Terrain.Decal(m => Hopscotch(m.On((-2.6, -3.4), -65)));

        place.Put(Buildings.School, (-0.6, 5.2), -14);
        place.Put(Trees.RedMaple, (-8, 4.6), 0, 1.2);
        place.Put(Trees.GoldenMaple, (8.6, 6), 0, 1.1);
        place.Put(Blackboard, (6.4, 1.8), -28);
        place.Put(DunceStool, (8.4, 0));
        place.Put(Desk, (4.4, -0.6), -28);
        place.Put(Desk, (6.4, -2), -28);
        place.Put(StreetProps.Bench, (-5.2, 1.8), 18);
        // Lifted onto the seat of the bench above; it has to move with it.
        place.Put(Animals.Cat, (-4.8, 1.95), 10, lift: 0.48);
        place.Put(GardenProps.Swing, (-7.8, -0.8), 35);
        place.PutEach(Plants.FlowerBed, (-3.6, 2.8), (1.4, 2), (-7.4, -6));
        place.Put(Plants.Hydrangea, (4, 4));
        place.Put(Plants.Pumpkins, (7.6, -5.4));
        place.Put(Animals.Butterfly, (5, -5));
        // The ball's centre is as high as its radius, so it touches the ground. The ring reaches
        // 0.23 + 0.05 = 0.28, just outside the ball's 0.26, and shows as a stripe.
        place.Draw(m =>
            m.On((2.6, -5.4))
                .Smooth()
                .Ball((0, 0.26, 0), 0.26, Red, 2)
                .At(0, 0.26, 0)
                .Turned(30, 40)
                .Torus(0, 0.23, 0.05, White)
        );

        place.Route("watch", (-3, 0.6), (2.4, 0.2));
        place.Marker("corner", (7.4, -0.6), 140);
        return place.Finish();
    }

    private static void Hopscotch(MeshBuilder m)
    {
        const double side = 0.72;
        Color[] chalks = [Pink, Sky, Yellow, White];
        (double X, double Z)[] squares = [(0, 0), (0, 1), (-0.5, 2), (0.5, 2), (0, 3), (-0.5, 4), (0.5, 4)];
        // A disc with 4 sides is a square; its radius of 0.446 gives edges of about 0.63, shorter
        // than the 0.72 between rows. The chalks repeat after four, so the fifth square is pink
        // again.
        foreach (var (i, (x, z)) in squares.Index())
            m.Disc((x * side, 0, z * side), side * 0.62, chalks[i % chalks.Length], 4);
    }
}
