/*
 * Builds the decorations of three events and registers them as templates under "evenements/".
 * Install ties each name to a method that fills a node: Search, MarketDay or Fair. Those methods
 * mix the props defined here with shared ones from StreetProps, GardenProps and Plants, and set
 * them out through Put, which also gives solid props their collider. Bunting puts up its own masts
 * through Put and then hangs one mesh between them.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What the events put up in a place, drawn in the <see cref="MapSpace"/> of that place.</summary>
public static class EventSets
{
    /// <summary>
    /// Shared by the mast and by Bunting, which ties its strings at this height. Changing it moves
    /// both.
    /// </summary>
    private const double MastHeight = 3.6;

    private static readonly Color[] Festive = [Red, Yellow, Teal, Pink, Orange, Blue];

    private static readonly Prop Mast = new(
        m => m.Cylinder(0, 0.07, MastHeight, White, 6).Ball((0, MastHeight + 0.1, 0), 0.15, Gold),
        Footprint.Round(0.12, MastHeight)
    );

    private static readonly Prop Maypole = new(
        m =>
        {
            m.Cylinder(0, 0.11, 4.2, White, 8).Torus((0, 3.9, 0), 0.45, 0.11, Leaf).Ball((0, 4.35, 0), 0.22, Gold);
            // Twelve ribbons over six colours go round the list twice, so ribbons facing each
            // other match. They reach the ground at 1.35, a little outside the footprint's radius
            // of 1.2.
            foreach (var (i, side) in m.Around(12).Index())
                side.Beam((0, 3.9, 0.4), (0, 0, 1.35), 0.12, Festive[i % Festive.Length], 0.02);
        },
        Footprint.Round(1.2, 1)
    );

    private static readonly Prop PrizePumpkin = new(
        m =>
        {
            m.Cylinder(0, 1, 0.22, WoodLight).Rod((0, 1.35, 0), (0.12, 1.75, 0), 0.09, LeafDark);
            // The lobes reach down to 0.82 - 0.62 = 0.2, just under the top of the 0.22 stand, so
            // the pumpkin rests on it without a gap.
            foreach (var lobe in m.Smooth().Around(8))
                lobe.Ball((0, 0.82, 0.42), (0.42, 0.62, 0.5), Pumpkin);
            // A lobe's outer face lies at 0.42 + 0.5 = 0.92, which is where the rosette is pinned.
            // The quarter turn tips its discs to face forwards.
            m.At(0, 0.9, 0.92).Turned(0, 90).Cylinder(0, 0.24, 0.05, Blue).Cylinder(0, 0.12, 0.08, Gold);
        },
        Footprint.Round(1, 1.5)
    );

    private static readonly Prop TaffyStall = StreetProps.Stall(Pink, (tray, i) =>
    {
        foreach (var corner in tray.FourCorners())
            corner
                .Ball((0.15, 0.1, 0.15), 0.13, i == 1 ? Amber : Red, 0)
                .Rod((0.15, 0.1, 0.15), (0.15, 0.45, 0.15), 0.015, Cream, 3);
    });

    /// <summary>
    /// Festive is indexed here without wrapping round, so a tray number has to stay below six.
    /// </summary>
    private static readonly Prop PieStall = StreetProps.Stall(Green, (tray, i) =>
        tray.Cylinder(0, 0.3, 0.12, WoodLight).Cylinder((0, 0.12, 0), 0.23, 0.02, Festive[i])
    );

    private static readonly Prop CrateStack = new(
        m =>
        {
            // Two crates stand side by side and the third sits 0.72 up, across the joint. The mesh
            // is that of the single crate, so a change to StreetProps.Crate shows here too.
            foreach (var (x, y, turn) in new[] { (-0.42, 0.0, 4), (0.42, 0, -6), (0, 0.72, 14) })
                m.At(x, y, 0).Turned(turn).Add(StreetProps.Crate.Mesh);
        },
        Footprint.Box(1.6, 1.45, 0.8)
    );

    private static readonly Prop Books = new(m =>
    {
        // The white block is shifted by 0.03 and slightly deeper than the cover, so pages show on
        // three sides and the fourth reads as the spine.
        for (var i = 0; i < 4; i++)
            m.At(0, 0.16 * i, 0)
                .Turned(i * 23)
                .Block(0, (0.7, 0.16, 0.5), Festive[i])
                .Block((0.03, 0.03, 0), (0.67, 0.1, 0.52), White);
    });

    private static readonly Prop LostNotice = new(
        m =>
        {
            // The chain ends with a builder at the centre of the board, 1.6 up, so the offsets
            // below are measured from there and not from the ground.
            var board = m.Block(0, (0.1, 1.3, 0.1), WoodDark)
                .At(0, 1.6, 0.06)
                .Box(0, (1.3, 1.1, 0.06), Wood)
                .Card((0, 0, 0.04), 1.14, 0.94, White);
            // The rings leave a gap of 0.12 between them, which the 0.16 bar bridges to make a
            // pair of spectacles.
            foreach (var side in board.At(0, 0.14, 0.05).Turned(0, 90).BothSides())
                side.Torus((0.24, 0, 0), 0.18, 0.035, Ink);
            board.Box((0, 0.17, 0.05), (0.16, 0.05, 0.03), Ink).Card((0, -0.26, 0.05), 0.8, 0.1, Red);
        },
        Footprint.Round(0.15, 1)
    );

    private static readonly Prop Parasol = new(
        m =>
        {
            m.Cylinder(0, 0.04, 2.4, WoodDark, 5)
                .Cone((0, 2.05, 0), 1.25, 0.55, Purple, 8)
                .Cone((0, 2.42, 0), 0.45, 0.22, Cream, 8);
            m.At(0.6, 0, 0.4).Add(Books.Mesh);
        },
        Footprint.Round(0.2, 1)
    );

    private static readonly Prop Homework = new(m =>
    {
        // The fixed seed keeps the litter the same. All 34 sheets form one prop without a
        // footprint, so they get no collider.
        var dice = new Random(7);
        for (var i = 0; i < 34; i++)
            m.At(dice.Between(-16, 16), 0.04, dice.Between(-2.4, 2.4))
                .Turned(dice.Between(0, 360))
                .Block(0, (0.42, 0.01, 0.55), White)
                .Block((0, 0, 0.1), (0.28, 0.02, 0.05), Navy)
                .Block((0, 0, -0.06), (0.28, 0.02, 0.05), Navy);
    });

    /// <summary>
    /// Has to run before a set is asked for by name, for example "evenements/foire". The names are
    /// lookup keys, so renaming one means changing those who ask for it.
    /// </summary>
    public static void Install()
    {
        Register("lunettes", Search);
        Register("marche", MarketDay);
        Register("foire", Fair);
    }

    /// <summary>
    /// Only the factory is stored here; the build method does not run at registration.
    /// </summary>
    private static void Register(string name, Action<Node> build) =>
        Resources.Register($"evenements/{name}", () => new Template(name, build));

    /// <summary>The school mistress has turned the clearing upside down.</summary>
    private static void Search(Node set)
    {
        Put(set, LostNotice, 12, (-15.6, -7), (-4.8, -2.8), (6.2, -2.4), (17.6, -2.8));
        Put(set, Parasol, -20, (-4.6, -8.2));
        Put(set, Books, 30, (-9.8, -5.8), (3.6, -7.4), (12.6, -6.2), (-9.2, -2.6));
        Put(set, GardenProps.HayBale, 10, (3.6, -3.2));
        Put(set, CrateStack, -15, (-8.8, -6.9), (11, -6.6));
        // The sheets spread 16 to either side and 2.4 up and down, so from this point they cover y
        // from -7.8 to -3.
        Put(set, Homework, 0, (0, -5.4));
    }

    private static void MarketDay(Node set)
    {
        Put(set, StreetProps.VegetableStall, 14, (-7.4, 3.6));
        Put(set, StreetProps.BreadStall, -10, (2.4, 3.8));
        Put(set, PieStall, 20, (-15.8, 2.6));
        Put(set, CrateStack, 6, (-4.4, -0.6), (5.8, -0.8), (-11.4, -1.6), (11.6, -0.9), (2.4, -3.4));
        Put(
            set,
            StreetProps.Crate,
            25,
            (-3.1, -3.5),
            (5.2, -3.5),
            (-5.8, -5.4),
            (7.9, -4.9),
            (-12.2, -2.8),
            (0.9, -0.7)
        );
        Put(set, StreetProps.Barrel, 0, (-7.6, -3.5), (-0.4, -3.5), (6.1, -8.8));
        Put(set, StreetProps.Sack, 0, (-10.4, 0.2), (4.4, 2.8), (-9.2, 2.8));
        Bunting(set, withLanterns: false, (-9.8, -3.7), (-3.6, -3.9), (3.2, -3.9), (9.8, -3.8));
    }

    private static void Fair(Node set)
    {
        Put(set, TaffyStall, -14, (13, -5.2));
        Put(set, PieStall, 16, (-11.6, -4.2));
        Put(set, Maypole, 0, (9.6, -8.2));
        Put(set, PrizePumpkin, 10, (-6.2, -3.9));
        Put(set, GardenProps.HayBale, -20, (16.4, -4.8), (-14.6, -4.4));
        Put(set, Plants.Pumpkins, 0, (5.4, -7.4), (-4.9, -4.9), (4.8, 0.6), (19.6, -3.2));
        // The two shorter strings below end at (-4.6, -0.9) and (4.9, -1), which are masts of this
        // long one. Move those points in both places or the strings come apart.
        Bunting(set, withLanterns: true, (-18.6, -0.2), (-9.8, 0.6), (-4.6, -0.9), (4.9, -1), (12.2, 1.2), (19.6, 0.6));
        Bunting(set, withLanterns: true, (-7.4, -7.2), (-4.6, -0.9));
        Bunting(set, withLanterns: true, (7.2, -6.4), (4.9, -1));
    }

    /// <summary>
    /// Adds one node for each point, all with the same turn.
    /// </summary>
    private static void Put(Node set, Prop prop, double turn, params Xy[] points)
    {
        foreach (var at in points)
            MapSpace
                .Spot(at, turn)
                .AddTo(set, "Prop", node =>
                {
                    prop.Show(node);
                    // A prop without a footprint, such as Books, is only seen: this leaves the
                    // callback before a layer or collider is set, and the loop goes on to the next
                    // point.
                    if (prop.Footprint is not { } footprint)
                        return;
                    node.Layer = footprint.IsCover ? Layers.obstacle : Layers.Default;
                    node.Add(footprint.ToCollider());
                });
    }

    /// <summary>Bunting from mast to mast.</summary>
    private static void Bunting(Node set, bool withLanterns, params Xy[] masts)
    {
        Put(set, Mast, 0, masts);
        // The mast tops are worked out in the space of the whole set, so the mesh below goes on a
        // plain child node and is not placed again.
        var spans = masts.Select(at => MapSpace.Position(at) + Vector3.UnitY * (float)MastHeight).ToArray();
        new Prop(m =>
        {
            // Pairs each top with the next one, so four masts give three spans and a single mast
            // gives none.
            foreach (var (from, to) in spans.Zip(spans.Skip(1)))
            {
                StreetProps.Bunting(m, from, to);
                // Lanterns hang at a quarter, half and three quarters of a span. The 0.6 is the
                // length of the cord, and the sine lowers its upper end to follow a sag: 0.35
                // below the straight line at the quarters and 0.5 in the middle.
                for (var i = 1; withLanterns && i <= 3; i++)
                    m.At(Vector3.Lerp(from, to, i / 4f) - Vector3.UnitY * (0.6f + 0.5f * float.SinPi(i / 4f)))
                        .Rod(0, (0, 0.6, 0), 0.015, Cream, 3)
                        .Cylinder((0, -0.28, 0), 0.11, 0.56, Wine, 6)
                        .Smooth()
                        .Ball(0, (0.3, 0.25, 0.3), (i == 2 ? Flame : Orange).Lighter(0.15f));
            }
        }).Show(set.AddChild("Bunting"));
    }
}
