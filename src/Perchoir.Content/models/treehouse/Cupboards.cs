/*
 * Draws storage furniture, each piece on a builder whose origin is on the floor. Chest supplies
 * the body, domed lid, bands and clasp for the trunk, sea chest, strongbox and treasure, which
 * differ in size, colours and what is set around or on top. The toy box, shed and wardrobe are
 * drawn on their own. Where one part stands on another, its height is a number worked out from the
 * part below, so the two have to change together.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>Where things are kept: the five chests, the shed and the wardrobe.</summary>
internal static class Cupboards
{
    public static void ToyBox(MeshBuilder m)
    {
        m.Block(0, (1.4, 0.66, 0.85), WoodDark).Block((0, 0.66, 0), (1.5, 0.12, 0.95), WoodLight, 0.03);
        foreach (var (wall, width) in Masonry.Walls(m, 1.4, 0.85))
            Masonry.Courses(wall, width, 0.66, Wood.Lighter(0.1f), 3, 0.22);
        foreach (var corner in m.FourCorners())
            corner.Block((0.67, 0, 0.4), (0.13, 0.66, 0.13), WoodLight);
        // The clasp spans 0.47 to 0.73 and so crosses the joint between box and lid at 0.66. Its
        // front is 0.02 beyond the lid's edge.
        m.Box((0, 0.6, 0.47), (0.16, 0.26, 0.05), Iron);
    }

    public static void Trunk(MeshBuilder m) => Chest(m, 1.55, 0.55, Green, Leather, Steel);

    public static void SeaChest(MeshBuilder m)
    {
        // Moved aside by 0.2 to make room for the barrel: the bands end at x -0.68, where the
        // barrel's belly, 0.41 * 0.65 wide from -0.95, begins.
        Chest(m.At(0.2, 0, 0), 1.7, 0.65, Blue, Steel, Gold);
        m.At(-0.95, 0, 0.1).Scaled(0.65).Add(StreetProps.Barrel.Mesh);
    }

    public static void Strongbox(MeshBuilder m)
    {
        Chest(m, 2.05, 0.72, Red, Iron, Gold);
        // The lid below peaks at 0.72 + 0.405 = 1.125, so at 1.1 the small chest sinks a little
        // into the curve and does not seem to float.
        Chest(m.At(0.15, 1.1, 0).Turned(-12).Scaled(0.55), 1.6, 0.55, Amber, Iron, Steel);
    }

    public static void Treasure(MeshBuilder m)
    {
        Cabinet(m, (2.3, 0.38, 1.15), Purple, 3, 1, Gold);
        m.Block((0, 0.38, 0), (2.38, 0.06, 1.22), Gold);
        Chest(m.At(0, 0.44, -0.05), 2.1, 0.68, Purple, Gold, Gold);
        foreach (var side in m.BothSides())
            side.Ball((0.36, 0.8, 0.42), (0.11, 0.14, 0.07), Teal.Lighter(0.3f), 0)
                .Ball((1.03, 0.5, 0.52), 0.1, Red, 0);
        // The lid's peak is at 0.44 + 0.68 + 0.405 = 1.525, and the crown starts just below it.
        var crown = m.At(0, 1.52, -0.05).Cylinder(0, 0.24, 0.14, Gold).Dome((0, 0.14, 0), 0.19, Red);
        foreach (var point in crown.Around(6))
            point.Cone((0, 0.12, 0.21), 0.08, 0.24, Gold, 4).Ball((0, 0.36, 0.21), 0.04, White, 0);
    }

    public static void Shed(MeshBuilder m)
    {
        var hut = m.At(0.25, 0, -0.05).Block(0, (1.5, 1.45, 0.95), Teal);
        foreach (var (wall, width) in Masonry.Walls(hut, 1.5, 0.95))
            Masonry.Clapboard(wall, width, 0, 1.45, Teal.Lighter(0.1f));
        // These sizes are in units of the 0.6 scale: 2.5 is the hut's width of 1.5, and 1.55 is
        // 0.93, close to its depth of 0.95.
        Masonry.Roof(hut.At(0, 1.48, 0).Turned(90).Scaled(0.6), 1.55, 2.5, 0.95, Tile, Cream, 0.25);
        // The door is extruded deeper than the white frame and so stands out from it. At moves the
        // origin for the rest of the chain, so the star has to come last.
        hut.At(0, 0, 0.48)
            .Extrude(Outline.Arch(0.86, 1.3), 0.08, White)
            .Extrude(Outline.Arch(0.7, 1.22), 0.12, Amber)
            .Ball((0.22, 0.55, 0.08), 0.05, Iron, 0)
            .At(0, 0.88, 0.065)
            .Panel(Outline.Star(5, 0.18, 0.08), Red);
        // The third pot stands on the other two, which are 0.3 high. Its colour band and paint are
        // set 0.005 outside the steel so that they show.
        foreach (
            var (at, color) in new (Xyz, Color)[]
            {
                ((-0.85, 0, 0.35), Red),
                ((-0.88, 0, -0.1), Blue),
                ((-0.86, 0.3, 0.12), Yellow),
            }
        )
            m.At(at)
                .Cylinder(0, 0.2, 0.3, Steel)
                .Cylinder((0, 0.07, 0), 0.205, 0.14, color)
                .Disc((0, 0.305, 0), 0.17, color);
        // The brush's handle starts at 0.55, inside the upper pot, which reaches 0.6.
        m.Rod((-0.86, 0.55, 0.12), (-0.95, 1, 0.12), 0.03, Wood)
            .Ball((-0.96, 1.05, 0.12), (0.08, 0.13, 0.05), Yellow, 0);
    }

    public static void Wardrobe(MeshBuilder m)
    {
        var body = m.At(0.3, 0, -0.15);
        Cabinet(body, (1.45, 0.42, 0.8), Pink, 2, 1, Gold);
        body.Block((0, 0.42, 0), (1.45, 1.35, 0.76), Pink.Darker(0.1f))
            .Block((0, 1.77, 0), (1.6, 0.1, 0.9), Cream, 0.03);
        body.At(0, 1.87, 0.35).Extrude([(-0.75, 0), (-0.25, 0.1), (0, 0.24), (0.25, 0.1), (0.75, 0)], 0.08, Cream);
        // The dark card lies 0.005 in front of the body and reads as an open left half; the right
        // half gets a closed door.
        body.Card((-0.34, 1.1, 0.385), 0.62, 1.2, Wine.Darker(0.4f))
            .Box((0.35, 1.1, 0.39), (0.66, 1.24, 0.05), Pink.Lighter(0.2f));
        // The last argument is the distance forward: the door's face is at 0.415, the gold oval at
        // 0.42 and the smaller glass at 0.43, which leaves a gold rim.
        body.Panel(Outline.Oval((0.35, 1.12), 0.26, 0.5), Gold, 0.42)
            .Panel(Outline.Oval((0.35, 1.12), 0.21, 0.45), Glass.Lighter(0.3f), 0.43);
        // The second garment hangs 0.17 to the right, 0.02 further forward and 0.15 shorter, so
        // the two overlap without sharing a plane.
        foreach (var (i, cloth) in new[] { Teal, Yellow }.Index())
            body.At(-0.44 + 0.17 * i, 1.55, 0.4 + 0.02 * i)
                .Panel(
                    [
                        (-0.07, 0),
                        (0.07, 0),
                        (0.22, -0.16),
                        (0.11, -0.24),
                        (0.22, -0.85 + 0.15 * i),
                        (-0.22, -0.85 + 0.15 * i),
                        (-0.11, -0.24),
                        (-0.22, -0.16),
                    ],
                    cloth
                );
        var stand = m.At(-0.85, 0, 0.15).Cylinder(0, 0.24, 0.07, WoodDark).Cylinder(0, 0.04, 1.5, WoodDark, 6);
        // The hat sits 0.08 below the top of the pole, which ends hidden inside the crown.
        stand
            .At(0, 1.42, 0)
            .Turned(0, 10, 10)
            .Cylinder(0, 0.33, 0.03, Straw, 12)
            .Cylinder(0, 0.185, 0.1, Red, 12)
            .Dome((0, 0.08, 0), 0.175, Straw);
        stand.Box((0.06, 0.95, 0.06), (0.14, 0.7, 0.04), Blue).Box((-0.08, 1.05, 0.05), (0.14, 0.5, 0.04), Sky);
    }

    private static void Chest(MeshBuilder m, double width, double height, Color boards, Color bands, Color clasp)
    {
        const double depth = 0.9;
        m.Block(0, (width, height, depth), boards, 0.02)
            .Box((0, height, 0), (width + 0.06, 0.08, depth + 0.06), bands)
            .Block(0, (width + 0.06, 0.09, depth + 0.06), bands);
        // The lid is a whole cylinder along x with its axis at the top of the body, so the lower
        // half is hidden inside. Flattened by 0.9, it reaches 0.405 both ways, and height must be
        // more than that to hide it.
        m.At(0, height, 0)
            .Scaled(1, 0.9, 1)
            .Mottled()
            .Rod((0.01 - width / 2, 0, 0), (width / 2 - 0.01, 0, 0), depth / 2, boards.Lighter(0.1f), 12);
        // The straps repeat the lid's shape with a radius 0.03 larger, under the same flattening,
        // so they lie evenly over it.
        foreach (var side in m.BothSides())
            side.Block((width * 0.33, 0, 0), (0.14, height, depth + 0.05), bands)
                .Ball((width * 0.33, height / 2, depth / 2 + 0.03), 0.04, clasp, 0)
                .At(width * 0.33, height, 0)
                .Scaled(1, 0.9, 1)
                .Rod((-0.07, 0, 0), (0.07, 0, 0), depth / 2 + 0.03, bands, 12);
        // The clasp's centre is 0.06 below the joint and its half height 0.15, so it overlaps body
        // and lid. The keyhole, at 0.04, clears its face at 0.035.
        m.At(0, height - 0.06, depth / 2 + 0.03)
            .Box(0, (0.26, 0.3, 0.07), clasp, 0.03)
            .Card((0, -0.02, 0.04), 0.05, 0.13, Ink);
    }
}
