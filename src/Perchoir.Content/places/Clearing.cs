/*
 * Lays out one place by hand and returns it as a PlacePlan. Plan makes a PlaceSketch, sets the
 * walkable outline and the building site, then passes the same sketch to Trails, Orchard, Camp,
 * Meadow and Goings, which add to it and return nothing. Finish turns the sketch into the plan, so
 * additions belong before that call. Things that go together, such as a path and its portal, are
 * matched only by their coordinates and have to be moved together.
 */
using Perchoir.GameDesign;

namespace Perchoir.Content;

/// <summary>The clearing where the treehouse grows, between an old orchard and the band's camp.</summary>
internal static class Clearing
{
    /// <summary>
    /// BuildSite and the bare ground around it follow this point. The path that ends at (0, -1) and
    /// the "treehouse" marker at (0, -3.6) are written out separately and do not.
    /// </summary>
    private static readonly Xy Site = (0, 1);

    public static PlacePlan Plan()
    {
        // Golden maple and birch are listed twice in Woods, so each has two of the ten entries.
        var place = new PlaceSketch("2", "clairiere", EnumTypeAmbiance.Foret, (1, 0))
        {
            Entry = (-3, -6.4),
            Flowers = 2,
            Terrain = new Terrain { Turf = Color.Lerp(Palette.Grass, Palette.GrassLight, 0.25f) },
            Woods =
            [
                Trees.Oak,
                Trees.DarkOak,
                Trees.Fir,
                Trees.YoungFir,
                Trees.GoldenMaple,
                Trees.GoldenMaple,
                Trees.OrangeMaple,
                Trees.RedMaple,
                Trees.Birch,
                Trees.Birch,
            ],
        };
        // The outline spans x from -21 to 21. The side portals stand just beyond it, at -23.2 and
        // 23.2, while the Entry point lies inside.
        place.Walkable(
            (-21, -8),
            (-17, -11.8),
            (17, -11.8),
            (21, -8),
            (21, 1),
            (18, 5),
            (12, 6.5),
            (6, 7),
            (0, 8.5),
            (-6, 6.5),
            (-9, 3.4),
            (-20, 2.6)
        );
        place.BuildSite(Site);
        Trails(place);
        Orchard(place);
        Camp(place);
        Meadow(place);
        Goings(place);
        return place.Finish();
    }

    private static void Trails(PlaceSketch place)
    {
        place.Terrain.Path(
            2.2,
            (-30, 0),
            (-23, -3),
            (-16, -5.6),
            (-8, -4),
            (0, -6.4),
            (8, -4),
            (16, -5.4),
            (23, -3),
            (30, 0)
        );
        // Branches off the main trail near (4.5, -5) and runs past the north portal at (9.6, 9.6),
        // so the two have to move together.
        place.Terrain.Path(1.7, (4.5, -5), (8.6, -2), (8.4, 4), (10, 10), (8.5, 15), (11, 21));
        place.Terrain.Path(1.5, (0, -5.6), (-0.3, -3.5), (0, -1));
        // The blob reaches down to about y = -2.7, so the short path ending at (0, -1) runs into
        // it without a gap.
        place.Terrain.Patch(Outline.Blob(Site, 3.9, 3.7, 5), Palette.Path);
        place.Portal(EnumPointCardinaux.O, "1", (-23.2, -2.9), 68);
        place.Portal(EnumPointCardinaux.E, "5", (23.2, -2.9), -68);
        place.Portal(EnumPointCardinaux.N, "4", (9.6, 9.6), -10);
    }

    private static void Orchard(PlaceSketch place)
    {
        place.Terrain.Tint((-15, 6), 9, Palette.GrassDark);
        // The two circles cover x from -23 to -15 and from -16.5 to -7.5. They overlap, so no
        // strip is left open in the middle of the orchard.
        place.KeepClear((-19, 6), 4);
        place.KeepClear((-12, 6), 4.5);
        place.PutEach(
            Trees.Apple,
            (-19.4, 3.6),
            (-14.8, 3.2),
            (-10.2, 4),
            (-21.6, 8.2),
            (-17, 8),
            (-12.4, 8.6),
            (-7.8, 8.8)
        );
        place.Put(GardenProps.Ladder, (-14.1, 1.7), 15);
        place.Put(GardenProps.Wheelbarrow, (-17.6, 0.8), -15);
        place.Put(StreetProps.Stores, (-9.6, -0.2), 20);
        place.Fence(Fences.Rail, (-20, -1.2), (-16.8, -2.6), (-14.4, -2.6));
        place.Draw(m =>
        {
            // The fixed seed drops the 24 fruits in the same spots on each build. Their range, x
            // from -21 to -8 and z from 2 to 7, is that of the apple trees and has to be changed
            // with them.
            var dice = new Random(2);
            for (var i = 0; i < 24; i++)
                m.Ball((dice.Between(-21, -8), 0.08, dice.Between(2, 7)), 0.12, Palette.Red, 0);
        });
    }

    private static void Camp(PlaceSketch place)
    {
        place.Terrain.Patch(Outline.Blob((14.6, 0.8), 2.7, 2.3, 8), Palette.Path);
        place.Put(GardenProps.Campfire, (14.6, 0.6));
        place.Put(GardenProps.Tent, (17.4, 4.2), -32, 1.15);
        place.Put(Trees.FallenLog, (12.9, 2.6), 35);
        place.PutEach(Trees.Stump, (16.8, -0.2));
        // The circle takes in the swing, which hangs 1.2 from its centre.
        place.KeepClear((14, 7.6), 2);
        place.Put(GardenProps.Swing, (13.4, 6.6), -18);
        place.Put(Plants.Boulder, (20.4, 2.4), -30);
        place.Put(Plants.Boulder, (5.6, 8.6), 20);
        place.PutEach(Plants.Toadstools, (4, 8), (19.2, 1), (-4.6, 7.4), (11.4, -10.8));
        place.Put(GardenProps.Birdhouse, (-6.8, 4.6), 10);
    }

    private static void Meadow(PlaceSketch place)
    {
        place.Terrain.Water(
            Outline.Rounded(
                [(11.8, -11), (13.4, -8.6), (16, -9.6), (18.6, -8.8), (19.2, -11.8), (15, -13.2)],
                closed: true
            )
        );
        // Reaches from x = 12 to 18.8, nearly the full width of the pond, whose outline runs from
        // 11.8 to 19.2.
        place.KeepClear((15.4, -11), 3.4);
        place.PutEach(Plants.LilyPads, (14, -10.4), (16.2, -11.2), (17.6, -10.2));
        place.PutEach(Plants.Reeds, (18.2, -9.8), (12.6, -11.4), (17.8, -11.8));
        place.PutEach(Plants.Rock, (13, -8.2), (-4.6, -11.2));
        place.PutEach(GardenProps.Beehive, (-18.6, -9.2), (-17, -10), (-15.4, -10.4));
        place.Put(Plants.Sunflowers, (-19.2, -7.8), 15);
        place.PutEach(Plants.FlowerBed, (-13.6, -10.8), (-19.8, -10.4));
        // Shares its centre with the picnic, so that the cloth lies in the middle of the mown
        // round.
        place.Terrain.Mow((-7, -9), 1.4);
        place.Put(GardenProps.Picnic, (-7, -9), 25);
        place.Put(Plants.LightBush, (5.6, -8.2));
        place.Put(Plants.RoseBush, (-10.6, -7.4));
        place.PutEach(Animals.Butterfly, (-15, -9), (3, -9), (-6, 2));
    }

    private static void Goings(PlaceSketch place)
    {
        // The pickups, the child, the routes and the markers lie inside the Walkable outline; keep
        // them there when moving them.
        place.Harvest("bois1", Items.bois, (11, -1.9), -90);
        place.Harvest("bois2", Items.bois, (-2.4, -9.6), 75);
        place.Harvest("feuilles1", Items.feuilles, (8.8, -8.6), 60);
        place.Harvest("feuilles2", Items.feuilles, (-6.8, -1.6), 0);
        place.Harvest("fruit1", Items.fruit, (-12.4, 0.8), -20);
        place.Harvest("paille1", Items.paille, (-13.2, -8), -75);
        place.Harvest("feraille1", Items.feraille, (2.6, -10), 75);
        place.Harvest("crapeau1", Items.crapeau, (16, -7.4), -85);

        place.Child(Enfants.Odile, (13.2, -0.4), 40);
        // The inner points come back in reverse order and the first is not repeated. Run as a
        // loop, the list therefore goes from x = 14 to -11 and returns the same way.
        place.Route("trail", (14, -4.8), (8, -4.2), (0, -6), (-11, -4.4), (0, -6), (8, -4.2));
        place.Route("orchard", (-4, 6), (-8.4, 2.4), (-15.6, 0.2), (-8.4, 2.4));
        // Markers stand beside what they name, not on it: this one is 4.6 in front of Site, clear
        // of the bare ground.
        place.Marker("treehouse", (0, -3.6));
        place.Marker("orchard", (-14.4, -0.8));
        place.Marker("camp", (15, -1.4));
        place.Marker("picnic", (-8.8, -10));
        place.Marker("pond", (11, -9.8));
    }
}
