/*
 * Builds the low-polygon shapes of the things children gather outdoors, together with the motion
 * of the few that move. A caller hands an item to Of and gets back one shared static Prop, whose
 * lambda draws the still geometry into a MeshBuilder. Props that move also set Life, which
 * attaches further private props to a node and repositions them from the running time. Details
 * repeated within a model, such as apples, coins and toads, are drawn by helpers at the bottom
 * that work in whatever frame the caller has already placed and turned. Scattered details come
 * from fixed random seeds.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What a child gathers from. Each is about 1.5 m across and brighter than the scenery around it.</summary>
public static class HarvestModels
{
    /// <summary>
    /// Must stay above the props. Static initialisers run in textual order and Heap is passed
    /// straight into their constructors, so any prop declared earlier would receive its default
    /// value.
    /// </summary>
    private static readonly Footprint Heap = Footprint.Round(0.65, 0.9);

    public static readonly Prop Woodpile = new(
        m =>
        {
            var pile = m.Turned(28);
            // Rows hold 3, 2 and 1 logs, six in all. The rise of 0.36 per row is less than the
            // 0.43 between neighbours because each row settles into the grooves of the one below.
            for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3 - row; i++)
            {
                // Half a step per row centres the logs over the gaps: x is -0.43, 0, 0.43, then
                // -0.215, 0.215, then 0. Dividing by 2.0 matters, since integer division would
                // lose the half step in row 1. The noise moves both ends of a log together, so its
                // length stays 1.2.
                var (x, y, z) = ((i - 1 + row / 2.0) * 0.43, 0.21 + row * 0.36, 0.07 * Noise.Signed(row, i));
                Trees.Log(pile, (x, y, z - 0.6), (x, y, z + 0.6), 0.22, Wood.Darker(0.1f));
            }
            pile.Limb((0.05, 1.05, -0.1), (0.25, 1.35, -0.15), 0.05, 0.03, Wood.Darker(0.1f), 5)
                .Ball((0.36, 1.38, -0.15), (0.16, 0.06, 0.1), LeafLight, 0);
            Trees.Log(pile, (0.85, 0.11, -0.2), (1, 0.11, 0.55), 0.11, Wood);
        },
        Heap
    );

    public static readonly Prop LeafPile = new(
        m =>
        {
            // The fixed seed repeats the same pile on each build. The draws are taken in sequence,
            // so adding or reordering one changes the leaves that follow.
            var dice = new Random(2);
            m.Rough(0.05).Mottled(0.12).Dome(0, (0.78, 0.66, 0.78), Color.Lerp(Pumpkin, Maple, 0.5f), 10);
            // The squash to 0.86 makes the leaves follow the flattened dome. At radius 0.83 they
            // reach 0.83 sideways and about 0.71 up, just outside the dome's 0.78 and 0.66, so
            // they are not buried in it.
            foreach (var side in m.Scaled(1, 0.86, 1).TwoSided().Around(64))
                Plants.FallenLeaf(
                    side.Turned(0, 84 * Math.Sqrt(dice.NextDouble())).At(0, 0.83, 0).Turned(dice.Between(0, 360), 18),
                    dice.OneOf(Plants.AutumnLeaves),
                    0.42
                );
            // Nine loose leaves lie on the ground 0.9 to 1.1 from the centre, clear of the dome's
            // edge at 0.78.
            foreach (var leaf in m.At(0, 0.04, 0).Around(9))
                Plants.FallenLeaf(
                    leaf.At(0, 0, dice.Between(0.9, 1.1)).Turned(dice.Between(0, 360)),
                    dice.OneOf(Plants.AutumnLeaves),
                    0.36
                );
            // Keeps the tilted frame of the handle, so the head and the teeth drawn later stay
            // attached however the rake is leaned.
            var rake = m.At(-0.35, 0.3, -0.1)
                .Turned(0, -8, 22)
                .Cylinder(0, 0.035, 1.2, WoodLight, 5)
                .Box((0, 1.2, 0), (0.56, 0.07, 0.07), Teal);
            // Five teeth stand at x from -0.24 to 0.24, inside the head's half width of 0.28.
            for (var tooth = -2; tooth <= 2; tooth++)
                rake.Block((tooth * 0.12, 1.2, 0), (0.04, 0.2, 0.04), Teal);
        },
        Heap
    );

    public static readonly Prop AppleBasket = new(
        m =>
        {
            // Each band widens by 0.05 going up while the next starts only 0.04 wider, so every
            // lip overhangs the band above by 0.01 and the weave shows. With 12 sides of 30
            // degrees, the 15 degree turn sets the corners of one band over the middle of the
            // sides below.
            for (var band = 0; band < 4; band++)
                m.Turned(band * 15)
                    .Mottled(0.1)
                    .Cylinder(
                        (0, band * 0.13, 0),
                        0.44 + band * 0.04,
                        0.13,
                        band % 2 == 0 ? WoodLight : Wood,
                        12,
                        0.49 + band * 0.04
                    );
            // The second torus is a whole ring stood on edge. Its upper half forms the handle,
            // peaking near 1.13, and the lower half hangs down inside the basket.
            m.Torus((0, 0.53, 0), 0.6, 0.055, WoodLight, 12, 4)
                .At(0, 0.55, 0)
                .Turned(20, 90)
                .Torus(0, 0.58, 0.04, WoodLight, 14, 4);
            foreach (var side in m.Around(6))
                Apple(side.At(0, 0.62, 0.34), Red);
            Apple(m.At(0, 0.84, 0.05), Red.Lighter(0.08f));
            // The loose apples are centred at 0.17, slightly under their half height of 0.18, so
            // they touch the ground instead of floating.
            Apple(m.At(0.8, 0.17, 0.3), Red);
            Apple(m.At(0.42, 0.17, 0.72), Amber);
            Apple(m.At(-0.72, 0.17, 0.45), Red);
        },
        Heap
    );

    public static readonly Prop ScrapHeap = new(
        m =>
        {
            m.Rough(0.07).Mottled(0.12).Dome(0, (0.75, 0.36, 0.65), Iron.Lighter(0.15f), 7);
            // Out of every four points on the circle two are pushed to 0.52 and two pulled in to
            // 0.39, so 32 points give eight square teeth. The point count must remain a multiple
            // of four or the last tooth comes out uneven. Both gears share this outline.
            var cog = Outline
                .Oval((0, 0), 1, 1, 32)
                .Select((p, i) => (Xy)(p.Vector * (i % 4 < 2 ? 0.52f : 0.39f)))
                .ToArray();
            // The hub is 0.13 thick against the gear's 0.11, so its faces stand out instead of
            // coinciding with the gear's. The copper gear does the same with 0.17 against 0.14.
            m.At(-0.2, 0.66, 0)
                .Turned(10, -28)
                .Extrude(cog, 0.11, Steel)
                .Extrude(Outline.Oval((0, 0), 0.14, 0.14, 8), 0.13, Iron);
            m.At(0.3, 0.26, 0.55)
                .Turned(-20, -50)
                .Scaled(0.6)
                .Extrude(cog, 0.14, Copper)
                .Extrude(Outline.Oval((0, 0), 0.15, 0.15, 6), 0.17, Ink);
            m.Tube([(0.35, 0.2, -0.2), (0.5, 0.85, -0.2), (0.6, 1, -0.18), (0.85, 1.02, -0.1)], 0.1, Rust);
            // The profile climbs the outside, crosses the rim at 0.42 and returns down the inside
            // to a floor at 0.05, which gives an open bucket with real wall thickness.
            m.At(-0.62, 0.2, 0.42)
                .Turned(-50, 70)
                .Lathe(
                    (0, -0.2, 0),
                    [(0, 0), (0.17, 0), (0.24, 0.42), (0.2, 0.42), (0.14, 0.05), (0, 0.05)],
                    Steel.Darker(0.1f),
                    8
                );
            // Five points at one height make a U lying flat, with its open end towards positive z.
            m.Tube(
                [(0.72, 0.05, 0.45), (0.68, 0.05, 0.2), (0.85, 0.05, 0.08), (1.02, 0.05, 0.2), (0.98, 0.05, 0.45)],
                0.05,
                Steel,
                4
            );
        },
        Heap
    );

    public static readonly Prop Sheaves = new(
        m =>
        {
            Sheaf(m.At(-0.15, 0, -0.1));
            // Scaled comes last in the chain, so it shrinks the sheaf without also shrinking its
            // distance from the centre.
            Sheaf(m.At(0.55, 0, 0.25).Turned(0, 0, 10).Scaled(0.68));
            var dice = new Random(5);
            foreach (var stalk in m.Strewn(dice, 14, 0.95))
                stalk.Box((0, 0.04, 0), (0.035, 0.02, 0.45), Straw.Lighter(0.2f));
        },
        Heap
    );

    public static readonly Prop Nest = new(
        m =>
        {
            var dice = new Random(3);
            m.Rough(0.03)
                .Mottled(0.12)
                .Torus((0, 0.2, 0), 0.56, 0.22, Wood, 12, 5)
                .Disc((0, 0.22, 0), 0.5, WoodDark, 10);
            // The twigs lie at distances 0.55 to 0.72 around the ring's 0.56 and above its middle,
            // so they break up its smooth outline.
            foreach (var side in m.Around(18))
                side.At(0, dice.Between(0.3, 0.42), dice.Between(0.55, 0.72))
                    .Turned(dice.Between(-30, 30), 0, dice.Between(-15, 15))
                    .Box(0, (0.55, 0.035, 0.035), dice.OneOf(Straw, WoodLight));
            Color[] shells = [White, Cream, Color.Lerp(Cream, Copper, 0.3f)];
            // The step of 120 degrees assumes three shells. A fourth colour would land at 410
            // degrees, which is 50 again, right inside the first egg.
            for (var i = 0; i < shells.Length; i++)
                m.Turned(120 * i + 50)
                    .At(0, 0.22, 0.2)
                    .Turned(0, 12)
                    .Smooth()
                    .Lathe(
                        0,
                        [(0, 0), (0.16, 0.06), (0.22, 0.22), (0.18, 0.42), (0.09, 0.55), (0, 0.58)],
                        shells[i],
                        10
                    );
        },
        Heap
    );

    public static readonly Prop LostPurse = new(
        m =>
        {
            // The profile narrows to 0.16 at height 0.8 and flares again above it. The gold cord
            // sits at that same height, so the two must be moved together.
            m.Smooth()
                .Lathe(
                    (-0.15, 0, -0.15),
                    [(0.3, 0), (0.5, 0.2), (0.45, 0.55), (0.16, 0.8), (0.32, 1), (0.2, 0.98), (0, 0.85)],
                    Wine.Lighter(0.1f),
                    10
                )
                .Torus((-0.15, 0.8, -0.15), 0.18, 0.045, Gold, 8, 4);
            Coin(m.At(-0.15, 0.42, 0.3).Turned(0, 78));
            // Coins are 0.07 thick and stacked every 0.08, at 0.03, 0.11, 0.19 and 0.27. The small
            // gap leaves room for the ring that Coin draws just above each face.
            for (var i = 0; i < 4; i++)
                Coin(m.At(0.58 + 0.02 * Noise.Signed(i), 0.03 + 0.08 * i, 0.2));
            // The heading is taken from x to make the coins differ without a random source: 0.25
            // gives 22.5 degrees and -0.75 gives -67.5.
            foreach (var (x, z) in new[] { (0.25, 0.62), (-0.3, 0.68), (-0.75, 0.35) })
                Coin(m.At(x, 0.05, z).Turned(x * 90, 10));
        },
        Heap
    );

    /// <summary>
    /// A prop apart from its stone, because Squat has to move it while the stone stays still. The
    /// size 0.85 is built into the mesh since Squat overwrites the node's scale.
    /// </summary>
    private static readonly Prop BrownToad = new(m => Toad(m.Scaled(0.85), Color.Lerp(Copper, Moss, 0.45f)));
    private static readonly Prop GreenToad = new(m =>
    {
        Toad(m, Green.Lighter(0.08f));
        // The crown starts at 0.76, the top of the head ball (0.52 plus 0.24). Its five points use
        // the crown's own frame and lean outwards from 0.1 to 0.17.
        var crown = m.At(0, 0.76, 0.02).Cylinder(0, 0.12, 0.14, Gold, 10, 0.15);
        foreach (var point in crown.Around(5))
            point.Limb((0, 0.1, 0.1), (0, 0.3, 0.17), 0.06, 0.015, Gold, 4);
    });

    /// <summary>The toad that is caught and kept.</summary>
    public static readonly Prop ToadOnStone = new(
        m => m.Rough(0.04).Mottled().Cylinder(0, 0.75, 0.22, StoneLight, 7, 0.62),
        Heap
    )
    {
        Life = node => Squat(node, BrownToad, 0.22f),
    };

    /// <summary>The crowned toad that is scared away for the experience.</summary>
    public static readonly Prop ToadKing = new(m => m.Scaled(1.45, 0.8, 1.45).Add(Trees.Stump.Mesh), Heap)
    {
        Life = node => Squat(node, GreenToad, 0.4f),
    };

    /// <summary>
    /// The outer radius is exactly 1, so the scale set during animation is also the ripple's
    /// radius.
    /// </summary>
    private static readonly Prop Ripple = new(m => m.Ring(0, 0.91, 1, Foam, 20));
    private static readonly Prop Trout = new(m =>
    {
        m.Smooth().Fading(Teal, -0.02, 0.14).Ball(0, (0.12, 0.18, 0.42), Color.Lerp(Cream, Pink, 0.5f));
        // Fin outlines are drawn with the fish's length along x, while the body is long in z. The
        // quarter turn lines them up and puts the tail behind, opposite the eyes.
        m.Turned(-90)
            .Extrude([(-0.3, 0), (-0.66, 0.22), (-0.56, 0), (-0.66, -0.22)], 0.04, Orange)
            .Extrude([(0.12, 0.14), (-0.1, 0.32), (-0.18, 0.1)], 0.03, Orange);
        foreach (var side in m.BothSides())
            side.Ball((0.085, 0.04, 0.27), 0.035, Ink, 0);
    });

    private static readonly Prop Shoal = new(m =>
    {
        // Each fish is drawn lengthwise in x but sits 0.6 out along z, so it points along the
        // circle instead of towards its centre.
        foreach (var fish in m.Around(3))
            fish.At(0, 0, 0.6)
                .Polygon(
                    [
                        (0.32, 0),
                        (0.15, 0.11),
                        (-0.15, 0.03),
                        (-0.3, 0.12),
                        (-0.3, -0.12),
                        (-0.15, -0.05),
                        (0.15, -0.11),
                    ],
                    Orange
                );
    });

    /// <summary>Rings on the water, a circling shoal and a trout that leaps.</summary>
    public static readonly Prop FishingSpot = new(m =>
        m.Disc((0, Terrain.WaterLevel + 0.012, 0), 0.95, WaterDeep, 20)
            .Ring((0, Terrain.WaterLevel + 0.014, 0), 0.95, 1.02, Foam, 20)
    )
    {
        Life = node =>
        {
            // Flat layers each have their own height above the water level: 0.012 for the pool,
            // 0.014 for its rim, 0.025 for the shoal and 0.035 for the ripple. At equal heights
            // they would flicker through one another.
            const float surface = Terrain.WaterLevel + 0.025f;
            // The shoal turns 45 degrees per unit of time, a full circle in 8. The remainder keeps
            // the angle small, so float precision does not fade as time grows, and the wrap at 360
            // is invisible.
            Shoal.Animate(node, (shoal, time) =>
                (shoal.LocalPosition, shoal.LocalAngles) = (Vector3.UnitY * surface, Vector3.UnitY * (time * 45 % 360))
            );
            // The radius grows from 0.15 to just under 1, then starts over, once every 0.85 / 0.4
            // = 2.125 units of time. The added 0.3 makes it begin at 0.45 instead of at its
            // smallest.
            Ripple.Animate(node, (ring, time) =>
                (ring.LocalPosition, ring.LocalScale) = (
                    Vector3.UnitY * (surface + 0.01f),
                    new Vector3(0.15f + (time * 0.4f + 0.3f) % 0.85f)
                )
            );
            Trout.Animate(node, (trout, time) =>
            {
                // One angle drives both path and pitch. At -90 the trout leaves the water at x
                // -0.55 nose up, at 0 it is level at its peak 0.75 above the surface, and at 90 it
                // dives in at x 0.55. The other half of the circle passes below the surface. A lap
                // takes 360 / 150 = 2.4, and time 0 starts at -20, just before the peak.
                var angle = (time * 150 - 20) % 360;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                (trout.LocalPosition, trout.LocalAngles) = (
                    new Vector3(0.55f * sin, surface + 0.75f * cos, 0),
                    new Vector3(angle, 90, 0)
                );
            });
        },
    };

    public static readonly Prop Driftwood = new(
        m =>
        {
            var bleached = Color.Lerp(Wood, Stone, 0.35f);
            Trees.Log(m, (-0.8, 0.2, 0.35), (0.75, 0.2, 0.1), 0.2, bleached);
            Trees.Log(m, (-0.6, 0.18, -0.4), (0.8, 0.18, -0.3), 0.18, bleached.Darker(0.15f));
            // This log climbs from 0.35 to 0.65 while crossing from front to back, so it rests
            // over the two lying logs.
            Trees.Log(m, (0.45, 0.35, 0.65), (-0.35, 0.65, -0.55), 0.17, Wood);
            // The side branch begins at (0.1, 0.75, 0), the middle point of the tube. Moving that
            // point means moving both, or the branch comes loose.
            m.Tube([(-0.5, 0.35, 0.4), (0.1, 0.75, 0), (0.35, 1.2, -0.1)], 0.12, bleached, 5, 0.04)
                .Limb((0.1, 0.75, 0), (0.7, 0.9, 0), 0.08, 0.03, bleached, 5)
                .Ball((-0.5, 0.36, 0.4), (0.25, 0.1, 0.2), Pine, 0);
        },
        Heap
    );

    /// <summary>
    /// Total only over the items listed: any other value throws, and an item added to the enum
    /// without an arm here fails when it is asked for, not at build time. The two nests are
    /// different models, this class's for oeuf and the keepsake one for m104B.
    /// </summary>
    public static Prop Of(Items item) =>
        item switch
        {
            Items.bois => Woodpile,
            Items.feuilles => LeafPile,
            Items.fruit => AppleBasket,
            Items.feraille => ScrapHeap,
            Items.paille => Sheaves,
            Items.oeuf => Nest,
            Items.monaie => LostPurse,
            Items.crapeau => ToadOnStone,
            Items.xp => ToadKing,
            Items.poisson1 => FishingSpot,
            Items.m101A => KeepsakeModels.MarbleBag,
            Items.m101B => KeepsakeModels.SpinningTop,
            Items.m102A => KeepsakeModels.Spectacles,
            Items.m102B => KeepsakeModels.Bell,
            Items.m103A => KeepsakeModels.Bottle,
            Items.m103B => KeepsakeModels.Compass,
            Items.m104A => KeepsakeModels.Feather,
            Items.m104B => KeepsakeModels.Nest,
            Items.m105A => KeepsakeModels.RustyKey,
            Items.m105B => KeepsakeModels.Casket,
            Items.m106A => KeepsakeModels.Mitten,
            Items.m106B => KeepsakeModels.Wool,
            Items.m107A => KeepsakeModels.Harmonica,
            Items.m107B => KeepsakeModels.SheetMusic,
            Items.m108A => KeepsakeModels.Seashell,
            Items.m108B => KeepsakeModels.Sailboat,
            Items.m109A => KeepsakeModels.FireflyJar,
            Items.m109B => KeepsakeModels.Mushroom,
            Items.m110A => KeepsakeModels.LeftMapHalf,
            Items.m110B => KeepsakeModels.RightMapHalf,
            Items.m1111A => KeepsakeModels.Pennant,
            Items.m111B => KeepsakeModels.Lantern,
            _ => throw new ArgumentOutOfRangeException(nameof(item), item, "This item is not gathered outdoors."),
        };

    private static void Apple(MeshBuilder m, Color skin) =>
        m.Smooth()
            .Ball(0, (0.2, 0.18, 0.2), skin)
            .Cylinder((0, 0.15, 0), 0.018, 0.1, WoodDark, 3)
            .Ball((0.08, 0.22, 0), (0.08, 0.02, 0.045), LeafLight, 0);

    /// <summary>
    /// The origin is the underside of the coin, which lets callers stack by height. The ring lies
    /// 0.004 above the top face so that it is not lost in it.
    /// </summary>
    private static void Coin(MeshBuilder m) =>
        m.Cylinder(0, 0.22, 0.07, Gold, 10).Ring((0, 0.074, 0), 0.13, 0.16, Amber.Darker(0.12f), 10);

    private static void Sheaf(MeshBuilder m)
    {
        m.Mottled(0.12)
            .Lathe(0, [(0.5, 0), (0.22, 0.6), (0.4, 1.05), (0, 1.2)], Straw, 14)
            .Torus((0, 0.6, 0), 0.24, 0.055, Red, 8, 4);
        // Nine ears lean 30 degrees and four lean 12, all pivoting at 0.5. With an arm of 0.8 the
        // outer ones end 0.4 out at height 1.19 and the inner ones 0.17 out at 1.28, giving a
        // rounded head.
        foreach (var (ears, lean) in new[] { (9, 30), (4, 12) })
        foreach (var ear in m.At(0, 0.5, 0).Around(ears))
            ear.Turned(0, lean).Ball((0, 0.8, 0), (0.08, 0.22, 0.08), Yellow, 0);
    }

    private static void Toad(MeshBuilder m, Color skin)
    {
        var body = m.Smooth()
            .Ball((0, 0.3, -0.05), (0.44, 0.33, 0.46), skin, 2)
            .Ball((0, 0.52, 0.17), (0.38, 0.24, 0.3), skin, 2)
            .Ball((0, 0.29, 0.2), (0.3, 0.25, 0.25), Cream);
        body.Tube(
            [(-0.27, 0.55, 0.38), (-0.14, 0.5, 0.45), (0, 0.485, 0.47), (0.14, 0.5, 0.45), (0.27, 0.55, 0.38)],
            0.018,
            Ink,
            4
        );
        // The eye parts step forward so each shows in front of the last: the lid ends at z 0.34,
        // the white at 0.365 and the pupil at 0.39. Coordinates are given for one side and
        // repeated mirrored.
        foreach (var side in body.BothSides())
            side.Ball((0.22, 0.73, 0.2), 0.14, skin)
                .Ball((0.22, 0.75, 0.26), 0.105, White)
                .Ball((0.215, 0.77, 0.335), 0.055, Ink, 0)
                .Ball((0.42, 0.17, -0.12), (0.17, 0.19, 0.28), skin.Darker(0.1f))
                .Ball((0.52, 0.04, 0.14), (0.13, 0.05, 0.17), skin, 0)
                .Limb((0.28, 0.35, 0.22), (0.25, 0, 0.36), 0.08, 0.06, skin, 6)
                .Ball((0.25, 0.03, 0.42), (0.11, 0.04, 0.11), skin, 0);
    }

    /// <summary>
    /// Sets the toad's position and scale outright on each update. The seat is the height of
    /// whatever it sits on, for example 0.22 for the stone, and has to change with it. Feet are
    /// modelled near height 0, so the breathing stretch of 4 percent either way does not lift them.
    /// </summary>
    private static void Squat(Node node, Prop toad, float seat) => toad.Animate(node, (body, time) =>
        {
            // Only the part of the sine above 0.9 counts, so the toad sits still for about 86
            // percent of each cycle and then makes a short hop of at most 0.1 * 2.5 = 0.25.
            var hop = MathF.Max(0, MathF.Sin(time * 1.6f) - 0.9f) * 2.5f;
            (body.LocalPosition, body.LocalScale) = (
                Vector3.UnitY * (seat + hop),
                new Vector3(1, 1 + 0.04f * MathF.Sin(time * 5), 1)
            );
        });
}
