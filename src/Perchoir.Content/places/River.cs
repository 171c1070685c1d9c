/*
 * Builds the plan of the river valley in one pass: Plan opens a PlaceSketch, outlines where people
 * may walk, lets Stream, Mill, Meadow and Goings add to it, and calls Finish last. Banks is the
 * reference for the rest, since the waterfall, the current, the bridge, the mill and the fishing
 * spots are all placed by hand to fit it. Move a bank and these must be moved as well.
 */
using Perchoir.GameDesign;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The river: it falls into a pool, turns the mill's wheel and slips away under a red bridge.</summary>
internal static class River
{
    /// <summary>
    /// Goes round the water once: along the far bank from the pool, down the right side to y -28,
    /// then back up the near bank. Neighbouring points must stay neighbours, or the outline crosses
    /// itself.
    /// </summary>
    private static readonly Xy[] Banks =
    [
        (-13.6, 11),
        (-5.4, 11),
        (-4.8, 6),
        (0, 5),
        (8, 5.6),
        (13.5, 3),
        (15, -2),
        (14.8, -7),
        (19, -11),
        (23, -28),
        (16, -28),
        (13, -13),
        (9.6, -8),
        (10, -3),
        (8, 0),
        (1, -0.8),
        (-4, 0.8),
        (-10, 0.8),
        (-14.6, 4.5),
    ];

    public static PlacePlan Plan()
    {
        var place = new PlaceSketch("5", "riviere", EnumTypeAmbiance.Riviere, (2, 0))
        {
            IsLocked = true,
            Entry = (-6, -4.6),
            Flowers = 1.8,
            Terrain = new Terrain { Turf = Color.Lerp(Grass, Green, 0.3f) },
            Woods = [Trees.Oak, Trees.DarkOak, Trees.Birch, Trees.Birch, Trees.Poplar, Trees.Fir, Trees.GoldenMaple],
            Thicket = [Plants.Bush, Plants.LightBush, Plants.Hydrangea, Plants.Fern, Plants.Rock],
        };
        // One outline takes in both banks. Its edge from (7, 3) to (-10, 4) runs through the
        // water, which leaves out the far bank left of the mill: at x 0 the edge is at y 3.4,
        // while the water reaches from about -0.7 to 5.
        place.Walkable(
            (-21, -8),
            (-17, -11.6),
            (12, -11.6),
            (21.6, -9),
            (22, 3),
            (18, 7),
            (8, 7.6),
            (7, 3),
            (-10, 4),
            (-17, 4.4),
            (-21, 1)
        );
        Stream(place);
        Mill(place);
        Meadow(place);
        Goings(place);
        return place.Finish();
    }

    private static void Stream(PlaceSketch place)
    {
        place.Terrain.Water(Outline.Rounded(Banks, closed: true, passes: 3), Color.Lerp(Sand, Stone, 0.35f));
        // Centred on the pool's far edge, which runs from x -13.6 to -5.4 and so has its middle at
        // -9.5.
        place.Put(RiverProps.Waterfall, (-9.5, 10), 0);
        place.KeepClear((-9.5, 13), 3.4);
        // The points are map positions along the middle of the stream, such as (8, 2.6) between
        // banks at y 5.6 and 0. That is why the prop is put at the origin; another position or
        // turn would carry the current out of its bed.
        place.Put(
            RiverProps.Current(
                [(-9.5, 8.6), (-8.6, 4), (-2, 2.8), (8, 2.6), (12.4, -0.6), (12, -7.6), (16, -12), (18.4, -21)],
                22
            ),
            (0, 0),
            180
        );
        // At y -4.4 the water spans about x 9.9 to 14.9, so the bridge rests roughly 1.5 on land
        // at either end. The paths in Mill and Meadow start and stop at those ends.
        place.Boardwalk((8.4, -4.4), (16.4, -4.4), 2.6, isRailed: true);
        place.PutEach(
            Plants.Reeds,
            (-13.4, 4.6),
            (-12.6, 3.2),
            (-5, 6),
            (-3.8, 5.4),
            (-1.6, 0.5),
            (-0.6, 0.2),
            (8.6, -0.2),
            (13.4, 2),
            (14.2, 0.6),
            (10.8, -9),
            (17.6, -10),
            (18.4, -11.4)
        );
        place.PutEach(Plants.LilyPads, (-12.2, 6), (-6.2, 7), (16.6, -13));
        place.PutEach(HarbourProps.Reef, (15.6, -15));
        place.Put(Beasts.Heron, (-3.6, 4), -70, 1.1);
        place.Put(Animals.Ducks, (10.4, 2), scale: 1.1);
        place.Put(RiverProps.Willow, (-17.4, 5), 0, 1.15);
        place.Put(RiverProps.Willow, (-1.8, 8.4), 40);
    }

    private static void Mill(PlaceSketch place)
    {
        place.Put(RiverProps.Watermill, (4.6, 7), -16, 0.92);
        place.Terrain.Path(1.7, (16, -4.4), (18.6, -3), (17.6, 3), (13, 6), (8, 7.8));
        place.PutEach(StreetProps.Sack, (9, 9.2), (9.7, 8.8), (10.2, 9.4));
        place.Put(StreetProps.Cart, (13.4, 8.6), -15);
        place.Put(StreetProps.Stores, (20.2, 0.4), -35);
        place.Put(Plants.Sunflowers, (16.6, 8), -15);
        place.Put(StreetProps.Lantern, (16.6, -2.4));
        place.Put(StreetProps.Lantern, (8, -2.4));
        place.KeepClear((9.6, 8.4), 2);
    }

    private static void Meadow(PlaceSketch place)
    {
        place.Terrain.Path(2.1, (-30, 0), (-23, -3), (-16, -5.4), (-8, -4), (0, -5.6), (5, -4.4), (8.4, -4.4));
        place.Portal(EnumPointCardinaux.O, "2", (-23.2, -2.9), 68);
        place.Put(HarbourProps.BeachedDory, (-3.6, -1.6), -10);
        place.Put(Plants.Boulder, (-12.6, -2.2), 10);
        place.Put(Plants.Boulder, (3.6, -7.4), -25);
        place.Put(Plants.Hydrangea, (-8.6, -6.6));
        place.Put(Plants.LightBush, (1.2, -3));
        place.Put(Plants.Bush, (-15.4, -7.8));
        place.Put(Trees.FallenLog, (-3.6, -8), 12);
        place.Put(GardenProps.Campfire, (-3.4, -9.9), scale: 0.85);
        place.PutEach(Plants.Rock, (-10.4, -0.4), (8.6, -6.8), (-15.2, 2.8));
        place.PutEach(Plants.FlowerBed, (-18.4, -9), (-7.4, -10.6));
        place.PutEach(Animals.Butterfly, (-11, -8), (1, -9));
    }

    private static void Goings(PlaceSketch place)
    {
        // The ids are unique within this place only, as the port has a poisson1 and a bois1 too.
        place.Fishing("poisson1", (-8, 2.8), (-8, 0));
        place.Fishing("poisson2", (4.6, 1.1), (4.6, -1.3));
        place.Fishing("poisson3", (13.4, -9.6), (10.6, -10.8));
        place.Harvest("bois1", Items.bois, (-17, 0.6), 70, HarvestModels.Driftwood);
        place.Harvest("feuilles1", Items.feuilles, (-12, -9.4), 75);
        place.Harvest("crapeau1", Items.crapeau, (6.8, -9.6));
        place.Harvest("paille1", Items.paille, (19.4, 4.6), -40);
        place.Harvest("feraille1", Items.feraille, (20, -6.8), -110);

        place.Child(Enfants.Ulric, (-6.2, -1.6), 10);
        // The spot (17.6, -4) recurs between the other stops, so each trip onto the bridge or
        // along the bank returns to the bridge's end before the next one.
        place.Route("bridge", (18, -0.8), (17.6, -4), (12.8, -4.4), (17.6, -4), (19.4, -8.2), (17.6, -4));
        place.Marker("waterfall", (-13.6, 0.8));
        place.Marker("bridge", (11.4, -4.4));
        place.Marker("mill", (14.6, 5.8));
        place.Marker("campfire", (-0.8, -9.8));
        place.Marker("reeds", (6.8, -1.8));
    }
}
