/*
 * Draws the floor-standing decorations, one static method for each, with y measured up from the
 * floor and the front towards +z. The methods share the signature that DecorationModels stores as
 * a delegate, so changing one means changing the table as well. Parts drawn through paint use only
 * White or Grey, which leaves the hue to the chosen colour, while parts drawn through m bring
 * their own colours. Both builders start from the same origin, so a move or turn given to one must
 * be repeated on the other wherever their parts have to meet. Pots, tables, candles and books come
 * from Joinery.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>Decorations that stand. What is drawn with <c>paint</c> takes the colour that the player chooses.</summary>
internal static class FloorOrnaments
{
    /// <summary>
    /// A darker shade for painted parts, so that legs, rims and bands still stand out from the
    /// White ones when both take the same paint.
    /// </summary>
    private static readonly Color Grey = White.Darker(0.22f);

    public static void SquareTable(MeshBuilder paint, MeshBuilder m)
    {
        // Only the table is turned by 20 degrees; the things on it are placed through m, which
        // stays unturned.
        Table(paint.Turned(20), 1.2, 0.7, 0.85, White, Grey);
        // The height 0.7 repeats the table's height above. The ball below rests on the same
        // surface: its centre at 0.8 less its radius of 0.1 gives 0.7.
        Books(m.At(0.22, 0.7, -0.05), Teal, Wine);
        m.Ball((-0.28, 0.8, 0.15), 0.1, LeafLight);
    }

    public static void TeaTable(MeshBuilder paint, MeshBuilder m)
    {
        // The white disc lies at 0.725, just above the painted top at 0.72, because two faces at
        // one height would flicker through each other.
        m.Lathe(0, [(0.36, 0), (0.08, 0.14), (0.1, 0.6)], WoodDark, 8).Disc((0, 0.725, 0), 0.36, White);
        paint.Mottled().Lathe(0, [(0.64, 0.48), (0.58, 0.72), (0, 0.72)], White, 16);
        m.Smooth()
            .Ball((0.08, 0.86, 0), 0.16, White)
            .Limb((0, 0.84, 0), (-0.2, 0.98, 0), 0.05, 0.025, White)
            .Ball((0.08, 1.03, 0), 0.04, Gold, 0);
        m.At(0.25, 0.87, 0).Turned(0, 90).Torus(0, 0.08, 0.02, Gold, 8, 4);
        Pot(m.At(-0.25, 0.72, 0.28), 0.08, White, Leather);
    }

    public static void Tub(MeshBuilder paint, MeshBuilder m)
    {
        // The profile climbs the outside to the rim at 0.45 and then goes down the inside to 0.3,
        // where it stops without a floor. The water has to hide that opening.
        paint
            .Mottled()
            .Lathe(0, [(0.45, 0), (0.58, 0.45), (0.52, 0.45), (0.48, 0.3)], White, 14)
            .Torus((0, 0.45, 0), 0.56, 0.04, Grey);
        // At height 0.37 the inner wall has a radius of about 0.499, so a disc of 0.51 runs
        // slightly into it and leaves no gap, yet stays within the outer wall at about 0.557.
        m.Disc((0, 0.37, 0), 0.51, WaterShallow, 14);
        m.Smooth()
            .Ball((0.1, 0.44, 0.1), (0.17, 0.11, 0.12), Yellow)
            .Ball((0, 0.58, 0.12), 0.09, Yellow)
            .Ball((-0.1, 0.57, 0.14), (0.06, 0.025, 0.04), Orange, 0);
        // The fixed seed puts the bubbles in the same places each time the tub is built.
        foreach (var bubble in m.At(-0.15, 0.42, -0.22).Smooth().Strewn(new Random(1), 6, 0.2))
            bubble.Ball(0, 0.1, Foam);
    }

    public static void Armchair(MeshBuilder paint, MeshBuilder m)
    {
        paint
            .Block((0, 0.25, 0), (0.8, 0.25, 0.72), White, 0.08)
            .At(0, 0.4, -0.3)
            .Extrude(Outline.Arch(0.74, 0.88), 0.18, White);
        // The gold arch is larger than the painted back and its front lies 0.05 further behind, so
        // it shows as a rim around it.
        m.At(0, 0.4, -0.33).Extrude(Outline.Arch(0.88, 0.96), 0.14, Gold).Ball((0, 1, 0), 0.09, Gold, 0);
        foreach (var side in paint.BothSides())
            side.Smooth().Capsule((0.42, 0.6, -0.25), (0.42, 0.6, 0.25), 0.11, Grey);
        foreach (var corner in m.FourCorners())
            corner.Limb((0.4, 0, 0.32), (0.36, 0.55, 0.26), 0.04, 0.07, Gold).Ball((0.14, 0.9, -0.21), 0.03, Gold, 0);
    }

    public static void PillarBox(MeshBuilder paint, MeshBuilder m)
    {
        m.Cylinder(0, 0.4, 0.16, Iron, 12).Ball((0, 1.36, 0), 0.07, Gold).Box((0, 0.88, 0.32), (0.4, 0.12, 0.08), Gold);
        // The parts stack without gaps: the body ends at 1.05, where the cap starts, and the cap's
        // 0.08 ends at 1.13, where the dome starts.
        paint
            .Cylinder(0, 0.34, 1.05, White, 12)
            .Cylinder((0, 1.05, 0), 0.41, 0.08, Grey, 12)
            .Dome((0, 1.13, 0), (0.37, 0.2, 0.37), White);
        // The gold plate is centred at z 0.32 and 0.08 deep, so its front is at 0.36. The dark
        // slot sits at 0.365 to stay visible on it.
        m.Card((0, 0.88, 0.365), 0.32, 0.05, Ink);
        WallOrnaments.Envelope(m.At(0, 0.55, 0.35));
    }

    public static void RockingChair(MeshBuilder paint, MeshBuilder m)
    {
        // The seat and top rail keep the turned frame in a variable, so the sides added below turn
        // with them.
        var chair = paint
            .Turned(25)
            .Block((0, 0.4, 0), (0.68, 0.07, 0.62), White)
            .Beam((-0.38, 1.2, -0.44), (0.38, 1.2, -0.44), 0.07, White, 0.16);
        // Drawn for the +x side and repeated for the other. The back rods end at height 1.2 and z
        // -0.44, on the line of the top rail, so the rail and the rods must move together.
        foreach (var side in chair.BothSides())
            side.Tube([(0.32, 0.2, -0.62), (0.32, 0.06, -0.3), (0.32, 0.04, 0.1), (0.32, 0.16, 0.52)], 0.045, Grey, 4)
                .Rod((0.32, 0.05, -0.22), (0.32, 1.2, -0.44), 0.04, White)
                .Rod((0.11, 0.42, -0.28), (0.11, 1.2, -0.44), 0.03, White)
                .Rod((0.32, 0.08, 0.25), (0.32, 0.7, 0.25), 0.04, White)
                .Beam((0.32, 0.7, 0.33), (0.32, 0.7, -0.34), 0.1, White, 0.05);
        // The cushion is drawn through m and needs the same 25 degree turn as the chair. It starts
        // at 0.46, sunk by 0.01 into the seat, whose top is at 0.47.
        m.Turned(25).Block((0, 0.46, 0.02), (0.52, 0.1, 0.5), Cream, 0.04);
    }

    public static void Candlestick(MeshBuilder paint, MeshBuilder m)
    {
        // The last profile point has radius 0, which closes the cup at 0.92, the height at which
        // the middle candle is set.
        paint
            .Smooth()
            .Lathe(
                0,
                [
                    (0.3, 0),
                    (0.26, 0.07),
                    (0.06, 0.16),
                    (0.05, 0.4),
                    (0.11, 0.48),
                    (0.05, 0.56),
                    (0.05, 0.88),
                    (0.12, 0.92),
                    (0, 0.92),
                ],
                White,
                10
            );
        Candle(m.At(0, 0.92, 0), 0.3);
        // The sign mirrors the x values: -1 puts an arm's cup at -0.34. The cup starts at 0.76 and
        // is 0.04 high, hence the candle at 0.8.
        foreach (var side in new[] { -1, 1 })
        {
            paint
                .Tube([(0, 0.62, 0), (side * 0.22, 0.6, 0), (side * 0.34, 0.78, 0)], 0.035, White)
                .Cylinder((side * 0.34, 0.76, 0), 0.11, 0.04, White);
            Candle(m.At(side * 0.34, 0.8, 0), 0.24);
        }
    }

    public static void Cauldron(MeshBuilder paint, MeshBuilder m)
    {
        Pot(paint.At(0, 0.1, 0), 0.5, White, White);
        // Pot draws its contents with paint too, at 0.1 + 0.5 * 1.12 = 0.66. This green disc at
        // 0.67 covers them, so the brew keeps its colour whatever paint the pot has.
        m.Disc((0, 0.67, 0), 0.39, LeafLight, 12)
            .Rod((0.1, 0.6, 0), (0.35, 1.15, -0.15), 0.035, WoodLight)
            .Ball((-0.12, 0.7, 0.08), 0.1, GrassLight)
            .Ball((-0.05, 0.95, 0), 0.06, GrassLight);
        foreach (var leg in m.Around(3))
            leg.Limb((0, 0, 0.38), (0, 0.25, 0.3), 0.05, 0.08, Charcoal);
    }

    public static void Globe(MeshBuilder paint, MeshBuilder m)
    {
        paint.Smooth().Ball((0, 0.85, 0), 0.38, White, 2);
        m.Lathe(0, [(0.32, 0), (0.28, 0.08), (0.06, 0.16), (0.09, 0.32), (0.04, 0.44)], WoodDark, 10);
        var ball = m.At(0, 0.85, 0);
        ball.Turned(0, 90).Torus(0, 0.44, 0.025, Gold, 18, 4);
        // Each pair turns the ball's frame so that its +y axis points at one patch of land. A
        // patch is centred 0.32 out with a half-thickness of 0.075, so it reaches 0.395 and rises
        // only 0.015 above the sea's radius of 0.38.
        foreach (
            var (yaw, pitch) in new[]
            {
                (-25, 45),
                (-10, 70),
                (5, 105),
                (60, 60),
                (75, 85),
                (150, 40),
                (-90, 90),
                (200, 100),
            }
        )
            ball.Turned(yaw, pitch).Rough(0.015, yaw).Ball((0, 0.32, 0), (0.18, 0.075, 0.14), LeafLight);
    }

    public static void Lamp(MeshBuilder paint, MeshBuilder m)
    {
        m.Lathe(0, [(0.28, 0), (0.24, 0.07), (0.04, 0.14), (0.035, 1.1)], WoodDark, 8)
            .Ball((0, 0.55, 0), 0.08, Gold)
            .Disc((0, 1.485, 0), 0.19, Flame);
        // The shade runs from 1.03 to 1.48 and narrows to 0.22 at the top, so the glowing disc at
        // 1.485 lies just above its upper edge and within it.
        paint.Mottled().Cylinder((0, 1.03, 0), 0.44, 0.45, White, 12, 0.22);
        foreach (var side in m.Around(12))
            side.Ball((0, 0.99, 0.42), 0.045, Flame, 0);
    }

    public static void Teddy(MeshBuilder paint, MeshBuilder m)
    {
        paint.Smooth().Ball((0, 0.33, 0), (0.33, 0.35, 0.29), White).Ball((0, 0.84, 0.02), (0.3, 0.27, 0.26), White);
        foreach (var side in paint.Smooth().BothSides())
            side.Ball((0.23, 1.07, 0), (0.11, 0.11, 0.07), White)
                .Capsule((0.18, 0.12, 0.1), (0.3, 0.12, 0.4), 0.12, White)
                .Capsule((0.27, 0.52, 0.03), (0.44, 0.36, 0.14), 0.09, White);
        m.Smooth()
            .Ball((0, 0.79, 0.24), (0.13, 0.1, 0.09), Cream)
            .Ball((0, 0.83, 0.325), 0.04, Ink)
            .Ball((0, 0.32, 0.17), (0.2, 0.21, 0.14), Cream);
        // The inner ear reaches z 0.08 where the painted ear ends at 0.07, so it shows from the
        // front. The triangle touches x = 0 with one point, and its mirror image completes the
        // bow.
        foreach (var side in m.Smooth().BothSides())
            side.Ball((0.11, 0.92, 0.245), 0.035, Ink)
                .Ball((0.33, 0.13, 0.49), (0.07, 0.08, 0.04), Cream)
                .Ball((0.23, 1.07, 0.045), (0.06, 0.06, 0.035), Cream)
                .Extrude([(0, 0.58), (0.17, 0.66), (0.17, 0.5)], 0.05, Teal, 0.27);
    }

    public static void Basket(MeshBuilder paint, MeshBuilder m)
    {
        // The rings rise and widen together, from radius 0.33 at height 0.05 to radius 0.45 at
        // 0.39. The handle's ends at x 0.45 and height 0.4 meet the last ring, so a change in the
        // number of rings or their steps has to move the handle too.
        for (var i = 0; i < 5; i++)
            paint.Torus((0, 0.05 + 0.085 * i, 0), 0.33 + 0.03 * i, 0.055, i % 2 == 0 ? White : Grey, 12, 4);
        paint
            .Tube([(-0.45, 0.4, 0), (-0.36, 0.78, 0), (0, 0.95, 0), (0.36, 0.78, 0), (0.45, 0.4, 0)], 0.04, White)
            .Disc((0, 0.3, 0), 0.42, Grey);
        // The index picks the colour, so the array needs at least as many entries as the count
        // given to Around.
        foreach (var (i, side) in m.Smooth().Around(4).Index())
            side.Ball((0.05, 0.44, 0.2), 0.17, new[] { Pink, Teal, Cream, Purple }[i]);
    }

    public static void Pitcher(MeshBuilder paint, MeshBuilder m)
    {
        m.Scaled(0.85).Add(Trees.Stump.Mesh);
        paint
            .At(0, 0.43, 0)
            .Smooth()
            .Lathe(0, [(0.15, 0), (0.27, 0.2), (0.24, 0.38), (0.13, 0.54), (0.18, 0.7), (0.14, 0.69)], White)
            .Tube([(0.14, 0.6, 0), (0.36, 0.6, 0), (0.42, 0.4, 0), (0.25, 0.22, 0)], 0.035, White)
            .Limb((-0.08, 0.58, 0), (-0.27, 0.72, 0), 0.08, 0.03, White);
        // These heights count from the floor, because m isn't raised with the jug. The band at 0.7
        // is 0.43 + 0.27, where the jug's belly is about 0.258 wide, close to the band's 0.255.
        m.Disc((0, 1.1, 0), 0.15, Water).Torus((0, 0.7, 0), 0.255, 0.025, Teal);
    }

    public static void WoodStove(MeshBuilder paint, MeshBuilder m)
    {
        // The profile starts and ends at radius 0, which closes the body below and above. The flue
        // then starts from the top face at 0.9.
        paint
            .Lathe(
                0,
                [(0, 0.15), (0.3, 0.15), (0.42, 0.45), (0.32, 0.82), (0.42, 0.84), (0.42, 0.9), (0, 0.9)],
                White,
                10
            )
            .Tube([(0, 0.9, -0.15), (0, 1.4, -0.15), (0.08, 1.55, -0.2), (0.3, 1.6, -0.25)], 0.1, White, 8);
        foreach (var corner in m.FourCorners())
            corner.Limb((0.3, 0, 0.3), (0.2, 0.25, 0.2), 0.04, 0.07, Copper);
        // The door is layered by depth: the copper frame's front is 0.05 ahead of its centre, the
        // dark opening is at 0.055, and the fire below is at z 0.44, or 0.06 ahead.
        m.At(0, 0.3, 0.38).Extrude(Outline.Arch(0.42, 0.42), 0.1, Copper).Panel(Outline.Arch(0.32, 0.36), Ink, 0.055);
        Fire(m.At(0, 0.32, 0.44), 0.28);
        Pot(m.At(-0.12, 0.9, 0.16), 0.14, Copper, Cream);
    }

    public static void Fern(MeshBuilder paint, MeshBuilder m)
    {
        paint.Cylinder(0, 0.22, 0.42, White, 10, 0.31).Cylinder((0, 0.38, 0), 0.35, 0.12, White);
        m.Disc((0, 0.505, 0), 0.29, Soil);
        // The remainder by 3 makes three kinds of frond: tilts of 14, 32 and 50 degrees with
        // half-lengths of 0.46, 0.42 and 0.38, so those that lean out furthest are the shortest.
        foreach (var (i, side) in m.At(0, 0.48, 0).Around(9).Index())
            side.Turned(0, 14 + i % 3 * 18)
                .Ball((0, 0.48, 0), (0.14, 0.46 - i % 3 * 0.04, 0.04), i % 2 == 0 ? Leaf : LeafDark);
    }

    public static void Flowers(MeshBuilder paint, MeshBuilder m)
    {
        Pot(paint, 0.36, White, Grey);
        // This clump hides the pot's contents, which were drawn with paint and would otherwise
        // show the chosen colour.
        m.Rough(0.03).Ball((0, 0.5, 0), (0.36, 0.2, 0.36), Leaf);
        foreach (var (i, side) in m.At(0, 0.4, 0).Around(5).Index())
        {
            // Gives the five stems heights of 0.5, 0.63, 0.76, 0.5 and 0.63. The flower is moved
            // by this height after the tilt, so it lands on the end of its leaning stem.
            var height = 0.5 + i % 3 * 0.13;
            side.Turned(0, 24)
                .Rod(0, (0, height, 0), 0.02, LeafDark, 4)
                .At(0, height, 0)
                .Prism(Outline.Rounded(Outline.Star(6, 0.22, 0.08), true, 1), 0, 0.03, i % 2 == 0 ? Pink : White)
                .Ball((0, 0.03, 0), 0.06, Amber, 0);
        }
    }

    public static void Desk(MeshBuilder paint, MeshBuilder m)
    {
        Table(m, 1, 0.6, 0.7, Iron, Iron);
        // The outline is a side view of the lid, and the quarter turn makes its x run from front
        // to back and the 1.08 run across. It starts at 0.55, inside the iron table of height 0.6,
        // so no gap shows between them.
        paint.Turned(90).Extrude([(-0.38, 0.55), (-0.38, 0.72), (0.2, 0.9), (0.38, 0.9), (0.38, 0.55)], 1.08, White);
        // The lid rises by 0.18 over 0.58, a slope of about 17 degrees, so the pages take the same
        // tilt to lie along it.
        foreach (var side in m.At(0, 0.82, 0.1).Turned(0, 17).BothSides())
            side.Block((0.15, 0, 0), (0.28, 0.03, 0.36), White)
                .Block((0.15, 0, -0.06), (0.2, 0.035, 0.02), Slate)
                .Block((0.15, 0, 0.04), (0.2, 0.035, 0.02), Slate);
        // Stands at 0.9 on the flat strip behind the slope.
        m.Cylinder((-0.38, 0.9, -0.28), 0.07, 0.1, Navy, 6)
            .At(-0.38, 1, -0.28)
            .Turned(0, 0, 20)
            .Ball((0, 0.18, 0), (0.06, 0.2, 0.02), Cream, 0);
    }
}
