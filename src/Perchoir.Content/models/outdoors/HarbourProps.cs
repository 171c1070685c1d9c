/*
 * Models boats, quay gear and a lighthouse, and offers Boardwalk, LifeRing and Hull for drawing
 * into a builder. Hull shapes both the schooner and the dories, and Dory adds the seats and an
 * oar. Bobbing makes a floating thing out of a still one: it wraps the Prop in an empty one whose
 * Life moves it, and the Prop passed in is then drawn only as that moving child. Heights count
 * from the ground, so things in the water are placed by Terrain.WaterLevel or drawn partly below
 * zero.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What floats in a harbour and stands about on its quays. Boats lie along x, their bows towards +x.</summary>
public static class HarbourProps
{
    /// <summary>
    /// The gallery's floor. The tower ends at 0.6 + 5 * 1.12 = 6.2, and the gallery's underside
    /// starts 0.4 below this, at 6.0, so it overlaps the tower.
    /// </summary>
    private const double LampHeight = 6.4;

    public static readonly Prop Lighthouse = new(
        m =>
        {
            const int bands = 5;
            // The radius at the foot of a band, and so also at the top of the band below, which
            // makes the taper continuous. It runs from 1.55 to 0.95, the radius at which the
            // gallery begins.
            static double Radius(int band) => 1.55 - 0.12 * band;
            m.Mottled(0.08).Lathe(0, [(2.1, 0), (2.1, 0.2), (1.75, 0.2), (1.7, 0.6), (0, 0.6)], Stone, 14);
            for (var i = 0; i < bands; i++)
                m.Cylinder((0, 0.6 + 1.12 * i, 0), Radius(i), 1.12, i % 2 == 0 ? White : Red, 14, Radius(i + 1));
            Masonry.Door(m.At(0, 0.1, 1.62), Navy, 0.85, 1.7);
            // The windows' distances follow the taper by hand: at 3.4 up the radius is 1.25, and
            // at 5.5 about 1.03. Changing Radius or the band height means placing them again.
            Masonry.RoundWindow(m.At(0, 3.4, 1.24), 0.3);
            Masonry.RoundWindow(m.At(0, 5.5, 1.01), 0.26);
            var gallery = m.At(0, LampHeight, 0)
                .Lathe(0, [(0.95, -0.4), (1.45, -0.1), (1.45, 0), (0, 0)], Navy, 14)
                .Torus((0, 0.55, 0), 1.38, 0.035, White, 14, 4)
                .Cylinder(0, 0.72, 1.35, Flame, 8)
                .Lathe((0, 1.35, 0), [(0, 0), (1.05, 0), (0.55, 0.55), (0, 0.85)], Red, 8)
                .Ball((0, 2.3, 0), 0.16, Gold);
            foreach (var side in gallery.Around(14))
                side.Cylinder((0, 0, 1.38), 0.03, 0.55, White, 4);
            // Eight bars are 45 degrees apart, and the turn of 22.5 shifts them by half a step
            // around the eight-sided lamp.
            foreach (var side in gallery.Turned(22.5).Around(8))
                side.Cylinder((0, 0, 0.73), 0.045, 1.35, Navy, 4);
        },
        Footprint.Round(1.9, 8)
    );

    public static readonly Prop Schooner = new(m =>
    {
        Hull(m, (7, 1.05, 2.5), Navy.Lighter(0.12f), Yellow);
        m.Block((-1.9, 0.6, 0), (1.4, 0.8, 1.2), White).Block((-1.9, 1.4, 0), (1.65, 0.1, 1.45), Red, 0.03);
        // A half turn puts one window on each long side of the cabin, whose walls are 0.6 from its
        // middle.
        foreach (var side in m.At(-1.9, 1.05, 0).Around(2))
            Masonry.RoundWindow(side.At(0, 0, 0.6), 0.22);
        m.Cylinder((0.7, 0.5, 0), 0.09, 4.7, WoodDark, 6, 0.05)
            .Rod((3, 0.85, 0), (4.4, 1.25, 0), 0.06, WoodDark)
            .Rod((0.7, 1.75, 0), (-2.7, 1.85, 0), 0.06, WoodDark)
            .Rod((0.7, 4.9, 0), (4.3, 1.25, 0), 0.018, Rope, 3);
        // The sails are thin slabs in the plane of the mast. The red band is 0.06 thick against
        // the sail's 0.04, so it shows on both faces, and its aft corners lie on the sail's
        // sloping edge.
        m.Extrude([(0.55, 1.9), (0.55, 4), (-1.5, 4.7), (-2.6, 2)], 0.04, Cream)
            .Extrude([(0.55, 2.5), (0.55, 2.95), (-2.19, 3), (-2.37, 2.55)], 0.06, Red)
            .Extrude([(1, 4.4), (3.9, 1.5), (1.1, 1.6)], 0.04, White)
            .Extrude([(0.7, 5.2), (-0.2, 5), (0.7, 4.8)], 0.03, Red);
        m.At(1.8, 0.6, 0.2).Scaled(0.7).Add(StreetProps.Barrel.Mesh);
        LifeRing(m.At(-0.6, 0.55, 1.27));
    });

    public static readonly Prop RedDory = Bobbing(new Prop(m => Dory(m, Red)));
    public static readonly Prop YellowDory = Bobbing(new Prop(m => Dory(m, Yellow)));
    /// <summary>
    /// Tilted, lifted and not passed to Bobbing, since it lies on land; unlike the floating dories
    /// it has a footprint.
    /// </summary>
    public static readonly Prop BeachedDory = new(
        m => Dory(m.At(0, 0.2, 0).Turned(0, 12), Teal),
        Footprint.Box(2.8, 0.7, 1.3)
    );

    public static readonly Prop Buoy = Bobbing(
        new Prop(m =>
            m.Lathe(0, [(0.28, -0.2), (0.42, 0), (0.4, 0.18)], Red, 10)
                .Dome((0, 0.18, 0), (0.4, 0.3, 0.4), White, 10)
                .Cylinder((0, 0.4, 0), 0.03, 0.9, WoodDark, 4)
                .Extrude([(0, 1.3), (-0.55, 1.1), (0, 0.9)], 0.03, Yellow)
        )
    );

    /// <summary>Hung out to dry, 3 m along x.</summary>
    public static readonly Prop Net = new(
        m =>
        {
            const int meshes = 10;
            // Places knot x, y of the net: 0.3 apart along x, 0.27 down and slightly forward for
            // each row. The sine lets the net sag by 0.22 in the middle, so Knot(5, 0) is at 1.63
            // where the ends are at 1.85. The 10 in the sine must match meshes.
            static Xyz Knot(int x, int y) => (0.3 * x - 1.5, 1.85 - 0.27 * y - 0.22 * double.SinPi(x / 10.0), 0.05 * y);
            foreach (var side in m.BothSides())
                side.Cylinder((1.55, 0, 0), 0.07, 2.05, WoodDark, 5);
            // Both loops include their last index, as ten meshes need eleven cords. The floats
            // alternate: orange on the top edge for even x, teal on the bottom edge for odd x.
            for (var x = 0; x <= meshes; x++)
                m.Rod(Knot(x, 0), Knot(x, 5), 0.022, Cream, 3)
                    .Ball(Knot(x, x % 2 * 5), 0.1, x % 2 == 0 ? Orange : Teal, 0);
            for (var y = 0; y <= 5; y++)
                m.Tube([Knot(0, y), Knot(3, y), Knot(5, y), Knot(7, y), Knot(meshes, y)], 0.022, Cream, 3);
        },
        Footprint.Box(3.2, 1, 0.4)
    );

    public static readonly Prop LobsterPots = new(
        m =>
        {
            // Two pots stand side by side and the third lies across them.
            foreach (var pot in new[] { m.At(-0.5, 0, 0), m.At(0.5, 0, 0.08), m.At(0, 0.62, 0).Turned(12) })
            {
                pot.Extrude(Outline.Arch(0.8, 0.58), 1, Teal.Darker(0.3f));
                foreach (var z in new[] { -0.48, 0, 0.48 })
                    pot.Extrude(Outline.Arch(0.92, 0.64), 0.1, WoodLight, z);
                // Each layer must lie in front of the last: the end hoop reaches 0.53, the netting
                // is at 0.535 and the hole at 0.54.
                pot.Panel(Outline.Arch(0.7, 0.52), Teal.Darker(0.15f), 0.535)
                    .Panel(Outline.Oval((0, 0.26), 0.13, 0.13, 8), Ink, 0.54);
            }
            m.Ball((0.95, 0.16, 0.65), 0.17, Orange);
        },
        Footprint.Box(2, 1.25, 1.1)
    );

    public static readonly Prop Anchor = new(
        m =>
        {
            // Holds the leaning frame, so that the ring and the arms drawn next tilt with the
            // shank.
            var iron = m.Turned(0, -14, 10)
                .Rod((0, 0.1, 0), (0, 1.5, 0), 0.08, Iron)
                .Rod((-0.45, 1.25, 0), (0.45, 1.25, 0), 0.07, Wood);
            iron.At(0, 1.65, 0).Turned(0, 90).Torus(0, 0.16, 0.05, Iron, 8, 4);
            foreach (var side in iron.BothSides())
                side.Tube([(0, 0.12, 0), (0.4, 0.22, 0), (0.65, 0.55, 0)], 0.08, Iron)
                    .Limb((0.62, 0.5, 0), (0.76, 0.88, 0), 0.17, 0, Iron, 4);
        },
        Footprint.Round(0.5, 1)
    );

    public static readonly Prop Bollard = new(
        m =>
            m.Lathe(0, [(0.22, 0), (0.15, 0.35), (0.26, 0.45), (0, 0.55)], Iron, 8)
                .Torus((0, 0.15, 0), 0.22, 0.06, Rope, 8, 4),
        Footprint.Round(0.22, 0.5)
    );

    /// <summary>
    /// The callback fills one tray at a time: the tray with index 1 gets red fish, the others steel
    /// ones with slate tails.
    /// </summary>
    public static readonly Prop FishStall = StreetProps.Stall(Teal, (tray, i) =>
    {
        foreach (var side in tray.BothSides())
            side.Ball((0.16, 0.08, 0.06), (0.11, 0.07, 0.26), i == 1 ? Red : Steel, 0)
                .Limb((0.16, 0.08, -0.12), (0.16, 0.08, -0.34), 0.02, 0.11, i == 1 ? Red : Slate, 4);
    });

    public static readonly Prop Starfish = new(m =>
        m.Prism(Outline.Star(5, 0.3, 0.11), 0, 0.07, Color.Lerp(Orange, Pink, 0.5f))
    );

    /// <summary>Rocks that stand in the water, ringed with foam.</summary>
    public static readonly Prop Reef = new(m =>
        m.Polygon(Outline.Blob((0.1, 0.1), 1.35, 1.05, 3), Foam, Terrain.WaterLevel + 0.012)
            .Rough(0.1, 4)
            .Mottled()
            .Fading(StoneDark.Darker(0.15f), 0.6, -0.2)
            .Ball((0, 0.1, 0), (0.9, 0.8, 0.75), Stone, 0)
            .Ball((0.8, -0.05, 0.35), 0.45, Stone, 0)
    );

    /// <summary>Planks at the height of the ground, from the builder's origin to a length along +z, on posts.</summary>
    public static void Boardwalk(MeshBuilder m, double length, double width, bool isRailed)
    {
        // Planks and bays are whole numbers stretched to fit the length. For 5 m that is 12 planks
        // of about 0.417 and 3 bays of about 1.67, with 4 posts a side. A length under 0.4 gets no
        // planks, and the length must be above zero for the posts to be spaced.
        var (planks, bays) = ((int)(length / 0.4), (int)Math.Ceiling(length / 2.2));
        var top = isRailed ? 0.95 : 0.45;
        m.Box((0, -0.08, length / 2), (width - 0.2, 0.16, length), WoodDark.Darker(0.2f));
        // A gap of 0.045 is left between planks, where the dark bed below shows. The noise depends
        // on the plank's index and gives each a small shift and its own tone.
        for (var i = 0; i < planks; i++)
            m.Box(
                (0.05 * Noise.Signed(i), -0.025, (i + 0.5) * length / planks),
                (width, 0.1, length / planks - 0.045),
                Color.Lerp(Wood, WoodLight, 0.5f + 0.35f * Noise.Signed(i, 1))
            );
        foreach (var side in m.BothSides())
        {
            var edge = side.At(width / 2, 0, 0);
            // Posts start 0.3 below the ground, and that depth is added to the length so that they
            // end at top.
            for (var i = 0; i <= bays; i++)
                edge.At(0, 0, length * i / bays)
                    .Cylinder((0, -0.3, 0), 0.13, top + 0.3, WoodDark, 6)
                    .Cylinder((0, top, 0), 0.15, 0.06, isRailed ? Red : White, 6);
            if (isRailed)
                edge.Beam((0, 0.8, 0), (0, 0.8, length), 0.11, Red)
                    .Beam((0, 0.42, 0), (0, 0.42, length), 0.07, Red.Darker(0.12f));
        }
    }

    public static void LifeRing(MeshBuilder m)
    {
        // Turns the ring to face along z, then goes round in the ring's own frame, so the four red
        // bands sit on it a quarter turn apart.
        foreach (var side in m.Turned(0, 90).Torus(0, 0.28, 0.09, White, 12, 5).Around(4))
            side.Box((0, 0, 0.28), (0.16, 0.2, 0.2), Red);
    }

    /// <summary>An open hull of a given length, height and beam, its keel just under the water.</summary>
    public static void Hull(MeshBuilder m, Xyz size, Color paint, Color stripe)
    {
        // The outline seen from above, for a hull of length and beam 1, with the bow at x = 0.5
        // and the blunt stern at -0.48. The sizes come in through Strake and the final scale.
        Xy[] plan = Outline.Clockwise([
            (0.5, 0),
            (0.36, 0.3),
            (0.12, 0.49),
            (-0.2, 0.5),
            (-0.48, 0.33),
            (-0.48, -0.33),
            (-0.2, -0.5),
            (0.12, -0.49),
            (0.36, -0.3),
        ]);
        // One level ring of the hull. Spread narrows the beam in full but the length by half as
        // much: 0.7 gives 0.7 of the beam and 0.85 of the length. The factor 1 + x² raises the
        // ends, so the bow, at x = 0.5, is 1.25 times as high as the middle.
        Vector3[] Strake(double spread, double height) =>
            Array.ConvertAll(plan, p =>
                new Vector3(p.X * (float)(0.5 + spread / 2), (float)height * (1 + p.X * p.X), p.Y * (float)spread)
                * size
            );
        // Separate lofts give each band its colour. Each starts from the ring where the last
        // ended, so the values must be changed in pairs or a gap opens. The last two go over the
        // rim and down the inside, which is why nothing is capped.
        var keel = m.At(0, Terrain.WaterLevel - 0.05, 0)
            .Loft([Strake(0.7, 0), Strake(0.97, 0.7)], paint, capped: false)
            .Loft([Strake(0.97, 0.7), Strake(1, 0.88)], stripe, capped: false)
            .Loft([Strake(1, 0.88), Strake(1.03, 1), Strake(0.86, 1)], paint, capped: false)
            .Loft([Strake(0.86, 1), Strake(0.8, 0.6)], WoodLight, capped: false);
        // The floor uses the same outline, drawn in a little and set at 0.7 of the height, below
        // the rim, so the boat looks hollow.
        keel.Scaled(size).Scaled(0.92, 1, 0.86).Polygon(plan, Wood, 0.7);
    }

    private static void Dory(MeshBuilder m, Color paint)
    {
        Hull(m, (2.9, 0.55, 1.35), paint, White);
        // Two seats, then an oar laid across them. The blade's centre continues the line of the
        // shaft, so move the two together.
        m.Box((0.45, 0.3, 0), (0.28, 0.05, 1.08), WoodLight)
            .Box((-0.6, 0.3, 0), (0.28, 0.05, 1.15), WoodLight)
            .Rod((0.8, 0.36, 0.1), (-0.9, 0.46, 0.6), 0.035, Cream, 4)
            .Ball((-1.05, 0.47, 0.64), (0.28, 0.03, 0.11), Cream, 0);
    }

    /// <summary>
    /// The outer Prop draws nothing and stays where it is placed, while the child moves around it.
    /// Adding the node's x to the time puts boats at different x out of step. The heave is 0.025
    /// and the sway 3 and 4 degrees, each at its own speed, so the motion doesn't look like a
    /// simple loop.
    /// </summary>
    private static Prop Bobbing(Prop afloat) => new(_ => { }) { Life = node => afloat.Animate(node, (body, time) =>
                {
                    var t = time + node.LocalPosition.X;
                    body.LocalPosition = Vector3.UnitY * 0.025f * MathF.Sin(t * 1.4f);
                    body.LocalAngles = new Vector3(3 * MathF.Sin(t * 1.1f), 4 * MathF.Sin(t * 0.4f), 0);
                }) };
}
