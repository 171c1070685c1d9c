/*
 * Builds the plan of the harbour: Plan opens a PlaceSketch, gives it the outline for walking and
 * the water, passes it through Quay, Houses, Beach, Point and Goings, and closes it with Finish.
 * The helpers return nothing and only add to that sketch. Their order shows on the ground, because
 * Terrain lays each path or patch slightly above the one before. Coast is shared, as the water's
 * outline in Plan and as the seaward edge of the sand in Beach. The sea lies towards negative y,
 * the houses towards positive y.
 */
using Perchoir.GameDesign;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The port: a beach, a stone quay with two piers under the fishermen's houses, and the lighthouse on its point.</summary>
internal static class Port
{
    /// <summary>
    /// The outline encloses the sea, not the land: it follows the shore from left to right, rounds
    /// the point, and closes through corners at x 44 and y -30, far beyond the walkable outline.
    /// </summary>
    private static readonly Xy[] Coast = Outline.Rounded(
        [
            (-40, -30),
            (-40, -9),
            (-25, -9.6),
            (-19, -7),
            (-13, -7.6),
            (-9, -2.4),
            (0, -2.4),
            (10, -2.4),
            (13, -6),
            (20, -7),
            (23.6, -2),
            (22.6, 4),
            (19, 8),
            (17, 13),
            (19, 30),
            (44, 30),
            (44, -30),
        ],
        closed: true,
        passes: 3
    );

    public static PlacePlan Plan()
    {
        var place = new PlaceSketch("3", "port", EnumTypeAmbiance.Port, (0, -1))
        {
            IsLocked = true,
            Entry = (-1, 0.6),
            Flowers = 0.6,
            Terrain = new Terrain { Turf = Color.Lerp(Grass, Sand, 0.18f) },
            Woods = [Trees.Fir, Trees.Fir, Trees.YoungFir, Trees.DarkOak, Trees.Birch],
            Thicket = [Plants.Bush, Plants.RoseBush, Plants.Rock, Plants.LightBush],
        };
        place.Walkable((-22, -9), (22, -9), (22, 3), (16, 5), (2, 4.6), (-6, 5), (-22, 3.6));
        place.Terrain.Water(Coast);
        Quay(place);
        Houses(place);
        Beach(place);
        Point(place);
        Goings(place);
        return place.Finish();
    }

    private static void Quay(PlaceSketch place)
    {
        // These repeat the size of the outline below: 20 from x -10 to 10, and 3.6 from y -4 to
        // -0.4. The masonry is given the numbers and not the outline, so change both together.
        const double length = 20,
            depth = 3.6;
        Xy[] quay = [(-10, -4), (-10, -0.4), (10, -0.4), (10, -4)];
        place.Deck(quay);
        place.Terrain.Patch(quay, Stone);
        place.Terrain.Decal(m =>
        {
            // A decal's builder already stands at 0.026, so this block runs from -0.274 to 0.02.
            // Its foot must reach below the water at -0.15, as the quay's front at y -4 stands 1.6
            // out from the shore at -2.4.
            m.Prism(quay, -0.3, -0.006, Stone.Darker(0.08f));
            Masonry.Courses(m.At(0, -0.012, -0.4).Turned(0, -90), length, depth, StoneLight, 1, 0.6);
        });
        place.Boardwalk((-5, -4), (-5, -10.6), 2.6);
        place.Boardwalk((7, -4), (7, -11), 2.6);
        place.PutEach(HarbourProps.Bollard, (-9, -3.6), (-2, -3.6), (1, -3.6), (4, -3.6), (9.4, -3.6));
        place.Put(HarbourProps.Schooner, (0.9, -11.2), -8, 0.95);
        place.Put(HarbourProps.RedDory, (-10.6, -6.8), 25);
        place.Put(HarbourProps.YellowDory, (9.9, -7), 70);
        place.PutEach(HarbourProps.Buoy, (-13, -13), (15, -13.4), (23, 11));
        place.Put(Beasts.Gull, (-6.3, -10.6), -50, lift: 0.5);
        // Shares its spot with one of the bollards and is lifted to perch on it, so the two must
        // move together.
        place.Put(Beasts.Gull, (4, -3.6), 40, lift: 0.54);
        place.PutEach(Beasts.WheelingGull, (-14, -14), (17, -13), (21, 6));
        place.Put(StreetProps.Stores, (3, -0.9), -8);
        place.Put(HarbourProps.LobsterPots, (-7.4, -0.8), 12);
        place.PutEach(StreetProps.Lantern, (-9.6, -0.7), (9.6, -0.7));
    }

    private static void Houses(PlaceSketch place)
    {
        place.Terrain.Path(2.4, (-1, -0.8), (-1.4, 4), (-2.4, 10), (-1, 15), (-3, 21));
        place.Terrain.Path(1.7, (-13, 0), (-8, 1.8), (0, 1.4), (9, 1.8), (14, -0.6), (18.2, -0.4));
        place.Portal(EnumPointCardinaux.N, "1", (-2.2, 9.4), 6);
        place.Put(Shanty(Red.Lighter(0.08f), Slate, Navy), (-9.4, 7.4), 18);
        place.Put(Shanty(Teal.Lighter(0.25f), Rust, Yellow), (-16.4, 6.8), -22);
        place.Put(Shanty(Yellow.Lighter(0.15f), Navy.Lighter(0.2f), Red), (4.6, 7.8), -22);
        place.Put(Shanty(White, Tile, Blue), (11.2, 7.4), -28);
        place.Put(HarbourProps.FishStall, (7.6, 3.6), -14);
        place.Put(Animals.Cat, (5.6, 3), 50);
        place.Put(HarbourProps.Anchor, (-4.6, 3.8), 10);
        place.PutEach(StreetProps.Barrel, (-12.6, 5), (1.6, 5));
    }

    private static void Beach(PlaceSketch place)
    {
        // Sorted by x so that the shore runs left to right and the rounded points after it lead
        // back right to left; otherwise the outline would cross itself. Adding 0.35 to y puts the
        // edge in the middle of the bank, which is 0.7 wide and sand as well, so no seam shows.
        var waterline = Coast.Where(p => p is { X: > -32 and < -10, Y: > -12 and < 0 }).OrderBy(p => p.X);
        // Laid after Houses, so the sand covers the start of the path at (-13, 0).
        place.Terrain.Patch(
            [
                .. waterline.Select(p => (Xy)(p.X - 0.1, p.Y + 0.35)),
                .. Outline.Rounded([(-9.6, -2), (-11, 1), (-16, 0.4), (-21, 2), (-31, -1)]),
            ],
            Sand
        );
        place.Put(HarbourProps.Net, (-19.4, 0.4), 12);
        place.Put(HarbourProps.Net, (-23, -1.6), 28);
        place.Put(HarbourProps.BeachedDory, (-22, -6), 25);
        place.Put(Plants.Boulder, (-15.6, -1.4), 15);
        place.PutEach(HarbourProps.Starfish, (-17.6, -6), (-12.2, -4.6), (-24.4, -7.6), (-20.6, -1.2));
        place.PutEach(Beasts.Gull, (-20, -6.6));
        place.PutEach(HarbourProps.Reef, (-22, -13), (-19.6, -14.4));
    }

    private static void Point(PlaceSketch place)
    {
        place.Put(HarbourProps.Lighthouse, (18.8, 2.2), -16);
        place.KeepClear((17, 7), 2);
        place.Put(HarbourProps.LobsterPots, (13.6, 2.8), -20);
        place.Put(Plants.Boulder, (16, -3), -20);
        place.Put(StreetProps.Bench, (20.8, -1.4), -30);
        place.PutEach(HarbourProps.Reef, (24.6, 2), (24.4, -5.4), (22.6, 6.6), (21.4, -8.4), (24, -11.6));
    }

    private static void Goings(PlaceSketch place)
    {
        // The first point lies on the water and the second where one can stand: for poisson1, x
        // -5.6 is on the pier around x -5, and x -8 is beside it.
        place.Fishing("poisson1", (-8, -9.8), (-5.6, -9.4));
        place.Fishing("poisson2", (10, -10.4), (7.6, -10.2));
        place.Fishing("poisson3", (16.4, -8.2), (16.4, -5.4));
        place.Harvest("bois1", Items.bois, (-19.2, -3.6), 80, HarvestModels.Driftwood);
        place.Harvest("bois2", Items.bois, (-14.2, -4.8), -80, HarvestModels.Driftwood);
        place.Harvest("feraille1", Items.feraille, (-12.8, 2.8), 20);
        place.Harvest("feraille2", Items.feraille, (12.6, -2.6), -100);
        place.Harvest("monaie1", Items.monaie, (19.4, -4), -80);

        place.Child(Enfants.Colvin, (-4.8, -6.8), 15);
        place.Route("point", (6.8, 1.4), (12, 0.4), (7, -2.4), (7, -6.4), (7, -2.4));
        place.Route("market", (-12.6, 0.4), (-6.4, 1.4), (-8.4, -2.2));
        place.Marker("quay", (0.4, -1.4));
        place.Marker("pier", (7, -8));
        place.Marker("beach", (-17, -4.8));
        place.Marker("nets", (-18.6, -1.2));
        place.Marker("lighthouse", (18.6, -1.6));
        place.Marker("fishStall", (10.4, 2.6));
    }

    private static Prop Shanty(Color wall, Color roof, Color trim) =>
        new Cottage(wall, roof, trim)
        {
            Finish = Cottage.Facing.Boarded,
            GableInFront = true,
            Width = 4.2,
            Depth = 4,
            Frontage = front => HarbourProps.LifeRing(front.At(0, 3.26, 0.12).Scaled(1.25)),
        }.ToProp();
}
