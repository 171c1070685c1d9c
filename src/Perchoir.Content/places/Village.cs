/*
 * Lays out one outdoor place by feeding coordinates to a PlaceSketch. Plan sets the walkable
 * outline first, then passes the same sketch through the helpers for roads, buildings, square,
 * garden, pond and gameplay spots, and Finish turns the filled sketch into the PlacePlan. Smaller
 * y is nearer the viewer and larger y farther back, so the houses stand along the top edge. The
 * helpers share positions only by agreement of their numbers: moving a house, for example, does
 * not move its footpath, fence or bunting.
 */
using Perchoir.GameDesign;

namespace Perchoir.Content;

/// <summary>The village: a paved square under the steeple, a street of houses, a kitchen garden and a duck pond.</summary>
internal static class Village
{
    /// <summary>
    /// The main roads meet here, and the paving and fountain are centred on it. The lanterns,
    /// bunting and the fountain marker have coordinates of their own, so they stay behind if this
    /// point moves.
    /// </summary>
    private static readonly Xy Square = (0, -3);

    public static PlacePlan Plan()
    {
        var place = new PlaceSketch("1", "village", EnumTypeAmbiance.Vilage, (0, 0)) { Entry = (-2.6, -5.6) };
        // The outline spans x from -21 to 21 and dips inward between x -2 and 8, where its lower
        // edge rises from -11.8 to -9.6 for the south road. The houses (y above 7) lie outside it,
        // and so do the three portals; the children, harvests, routes and markers of Goings lie
        // inside.
        place.Walkable(
            (-21, -9),
            (-18, -11.8),
            (-2, -11.8),
            (0, -9.6),
            (6, -9.6),
            (8, -11.8),
            (19, -11.8),
            (21, -8),
            (21, 3),
            (18, 5),
            (4, 4.2),
            (-3, 3.6),
            (-6, 5),
            (-18, 5),
            (-21, 3)
        );
        Streets(place);
        Houses(place);
        MarketSquare(place);
        KitchenGarden(place);
        DuckPond(place);
        Goings(place);
        return place.Finish();
    }

    private static void Streets(PlaceSketch place)
    {
        // The main street comes in two halves that both end exactly on Square, so they join
        // without a gap. Their outer ends at x -30 and 30 run well past the walkable edge, and the
        // road goes on beyond the exits.
        place.Terrain.Path(2.6, (-30, 3), (-23, -0.6), (-17, -2.8), (-10, -1.8), Square);
        place.Terrain.Path(2.6, Square, (9, -3.4), (16, -2.6), (23, -0.6), (30, 3));
        place.Terrain.Path(2.4, Square, (2.6, -8), (3.2, -13), (1.5, -21));
        place.Terrain.Path(1.9, Square, (-0.6, 1), (-0.9, 3.6));
        // Each footpath from here on ends about one unit left of a house and two in front of it,
        // on the side its negative turn faces: (-9.4, 5.2) for the red-roofed house at (-8.4,
        // 7.4). Move a house and the last point of its path must follow.
        place.Terrain.Path(1.1, (-10.5, -2), (-10.6, 2), (-9.4, 5.2));
        place.Terrain.Path(1.1, (-17.5, -2.4), (-16.2, 1.5), (-16.9, 5.4));
        place.Terrain.Path(1.2, (4, -1), (5.6, 2.5), (6.7, 5));
        place.Terrain.Path(1.1, (13, -3), (13, 2), (14.2, 5.8));
        // Portals stand on the roads just outside the walkable outline. The south one shows the
        // sum: between (2.6, -8) and (3.2, -13) the road is at x 2.98 when y is -11.2, hence (3,
        // -11.2).
        place.Portal(EnumPointCardinaux.E, "2", (23.2, -0.4), -68);
        place.Portal(EnumPointCardinaux.O, "6", (-23.2, -0.4), 68);
        place.Portal(EnumPointCardinaux.S, "3", (3, -11.2), 182);
    }

    private static void Houses(PlaceSketch place)
    {
        // The church is reached by the path straight up from the square. The stone and thatched
        // houses at the two ends have no path of their own.
        place.Put(Buildings.Church, (0.5, 7.2), -22);
        place.Put(Buildings.RedRoofHouse, (-8.4, 7.4), -24);
        place.Put(Buildings.YellowHouse, (-15.6, 7.8), -30);
        place.Put(Buildings.StoneHouse, (-22.6, 7.4), 24);
        place.Put(Buildings.Bakery, (7.8, 7.2), -26);
        place.Put(Buildings.BlueHouse, (15, 7.8), -22);
        place.Put(Buildings.ThatchedHouse, (22, 7.4), -36);

        // The picket fences leave gaps for the footpaths. The path to the yellow house crosses y
        // 4.15 at about x -16.7, between the end of this fence at -17.6 and the start of the next
        // at -15.6.
        place.Fence(Fences.Picket, (-21, 3.6), (-17.6, 4.2));
        place.Fence(Fences.Picket, (-15.6, 4.1), (-12.6, 4), (-11.2, 4.4));
        place.Fence(Fences.Picket, (14.9, 4.4), (17.8, 4), (19, 5));
        place.Put(Plants.Sunflowers, (-12.6, 5.4), -10);
        place.Put(Plants.Sunflowers, (18.2, 5.8), -10);
        place.PutEach(Plants.RoseBush, (-4.2, 5.4), (11.3, 6));
        place.PutEach(Plants.Hydrangea, (3.6, 4.6), (-19.2, 5.4));
        place.PutEach(Plants.FlowerBed, (-7.4, 4.2), (-2.9, 3.6), (1.2, 3), (16.2, 4.9));
        place.Put(Trees.RedMaple, (-4.6, 10), 0, 1.1);
        place.Put(Trees.GoldenMaple, (11.6, 11), 40, 1.1);
        place.Put(Trees.Poplar, (-12.3, 10));
        place.Put(StreetProps.Stores, (10.4, 3.6), -20);
        // The cat shares the spot of the stores placed just before it and is lifted to sit on top,
        // so its lift depends on their height and its position on theirs.
        place.Put(Animals.Cat, (10, 3.6), -10, lift: 1.38);
        place.Put(StreetProps.Well, (-13.6, 0.9), -25);
        place.Put(StreetProps.Cart, (17.6, 1.4), -15);
        place.PutEach(StreetProps.Barrel, (-5.2, 4.2));
    }

    private static void MarketSquare(PlaceSketch place)
    {
        place.Terrain.Paving(Square, 5.6);
        place.Put(StreetProps.Fountain, Square);
        place.Put(StreetProps.VegetableStall, (-6.6, 1), 24);
        place.Put(StreetProps.BreadStall, (7.6, 0.2), -28);
        place.Put(Plants.Pumpkins, (-8.5, -0.1));
        place.PutEach(StreetProps.Sack, (9.4, -0.9), (9.8, -0.3));
        place.Put(StreetProps.Bench, (-5, -7), 30);
        // Only these two lanterns carry bunting, which is why they are kept in an array that the
        // drawing below reads. The third lantern is placed separately.
        Xy[] lanterns = [(-3.9, 1.5), (3.2, 2)];
        foreach (var at in lanterns)
            place.Put(StreetProps.Lantern, at);
        place.Put(StreetProps.Lantern, (6.2, -5.4));
        place.Draw(m =>
        {
            // Each string runs from a point 2.6 up a lantern to a fixed point given as x, height,
            // y near the house fronts. The lantern end follows the array; the far end has to be
            // moved by hand with its building.
            StreetProps.Bunting(m, lanterns[0].OnGround(2.6), new Vector3(-1.3f, 3, 4.4f));
            StreetProps.Bunting(m, lanterns[0].OnGround(2.6), new Vector3(-6.8f, 2.6f, 4.6f));
            StreetProps.Bunting(m, lanterns[1].OnGround(2.6), new Vector3(0.2f, 3, 3.7f));
            StreetProps.Bunting(m, lanterns[1].OnGround(2.6), new Vector3(4.9f, 2.9f, 6));
        });
    }

    private static void KitchenGarden(PlaceSketch place)
    {
        Xy middle = (-14, -8.4);
        const double turn = -14;
        // Converts the bed's own coordinates to the place's: At(0, 0) is the middle, x runs along
        // the crop rows and y across them. Writing the garden through At lets it be moved or
        // turned by changing only middle and turn.
        Xy At(double x, double y) =>
            middle + MapSpace.Direction(turn + 90) * (float)x - MapSpace.Direction(turn) * (float)y;

        // The soil's corners at 3.2 and 2 from the middle match the 6.4 by 4 footprint blocked on
        // the next line, so both must be resized together.
        place.Terrain.Patch([At(-3.2, -2), At(-3.2, 2), At(3.2, 2), At(3.2, -2)], Palette.Soil);
        place.Block(Footprint.Box(6.4, 0.4, 4), middle, turn);
        // Three points make two sides, 0.4 or less outside the soil. The front and the right stay
        // open, and the garden marker stands off the right side.
        place.Fence(Fences.Rail, At(-3.6, -2.2), At(-3.6, 2.4), At(3.6, 2.4));
        foreach (
            var (crop, y, count) in new[]
            {
                (Plants.Cabbage, -1.25, 7),
                (Plants.Carrot, 0, 11),
                (Plants.Pumpkins, 1.25, 4),
            }
        )
        {
            // The loop variable y is new for each row, so a decal drawn after the loop has moved
            // on still gets its own row.
            place.Terrain.Decal(m => m.Ribbon([At(-2.9, y), At(2.9, y)], 0.7, Palette.Soil.Darker(0.14f)));
            // Spreads the plants evenly from -2.5 to 2.5, first and last included: 7 cabbages
            // stand 0.83 apart, 11 carrots 0.5. A row needs at least two plants, since the step
            // divides by count - 1.
            for (var i = 0; i < count; i++)
                place.PutEach(crop, At(-2.5 + 5.0 * i / (count - 1), y));
        }
        place.Put(GardenProps.Scarecrow, At(0, 0.7), -10);
        place.Put(GardenProps.HayBale, (-19, -10), 25);
        place.Put(GardenProps.Wheelbarrow, (-9.6, -11), 20);
        place.Put(Animals.WhiteHen, (-18.6, -4.9), 60);
        place.Put(Animals.BrownHen, (-20.2, -7.6), -40);
        place.Put(Plants.Hedge, (-8.2, -5.6), -10);
        place.Put(Animals.Butterfly, (-12, -8));
    }

    private static void DuckPond(PlaceSketch place)
    {
        place.Terrain.Water(
            Outline.Rounded(
                [(10, -9.6), (12, -7.4), (14.4, -8), (17, -6.8), (18.8, -9.6), (16, -12.6), (12, -12.2)],
                closed: true
            )
        );
        // The water dips to y -12.6, below the walkable edge at -11.8, so the outline alone does
        // not protect it from planting. This circle covers y from -14 to -6.8.
        place.KeepClear((14.2, -10.4), 3.6);
        place.Put(Animals.Ducks, (14.4, -10.1), scale: 1.2);
        place.PutEach(Plants.LilyPads, (11.8, -9.6), (16.4, -10.6));
        place.PutEach(Plants.Reeds, (17.4, -8.3), (17.9, -9.2), (11, -11), (12, -7.6));
        place.PutEach(Plants.Rock, (14.4, -7.2), (9.6, -10.6));
        place.Put(Plants.LightBush, (9.2, -6));
        place.Put(Animals.Butterfly, (18, -5));
        place.Put(GardenProps.Clothesline, (22.6, -7.6), -14);
        // The circle is centred 0.8 nearer the viewer than the clothesline, which stands outside
        // the walkable ground, so the room is kept mainly in front of it.
        place.KeepClear((22.6, -8.4), 2);
        // The two dry-stone walls stop at x 0.3 and 5.7, leaving the opening through which the
        // south road leaves.
        place.Fence(Fences.DryStone, (-9, -13.4), (-3.5, -12.8), (0.3, -11.4));
        place.Fence(Fences.DryStone, (5.7, -11.3), (9, -13));
    }

    private static void Goings(PlaceSketch place)
    {
        place.Harvest("bois1", Items.bois, (-3.2, -10.2), 75);
        place.Harvest("bois2", Items.bois, (14.8, -4.8), -90);
        place.Harvest("feuilles1", Items.feuilles, (7.4, -8.6));
        place.Harvest("fruit1", Items.fruit, (11.2, -0.2), 20);
        place.Harvest("feraille1", Items.feraille, (15, 0), 0);
        place.Harvest("paille1", Items.paille, (-7.6, -9), 75);
        place.Harvest("oeuf1", Items.oeuf, (-19.8, -5.6), 150);
        place.Harvest("monaie1", Items.monaie, (-8.9, 2.6), -50);
        place.Harvest("xp1", Items.xp, (19, -5.4));

        place.Child(Enfants.Avatar, (-1.2, -6.8), 15);
        place.Child(Enfants.Alix, (0.8, -7), -20);
        place.Child(Enfants.Cosme, (-7.2, -1), 20);
        // The points of this route go round the well at (-13.6, 0.9), not through it; moving the
        // well means moving them.
        place.Route("westStreet", (-14, -1.8), (-15.6, 2.2), (-12.4, 2.8), (-11.8, -1.4));
        place.Route("eastStreet", (8.6, -3.2), (13.6, -2.8), (13, 1.6));
        // Markers give a spot to stand beside a thing, not the thing's own position: the well's is
        // 1.8 in front of it, and the pond's is on the bank.
        place.Marker("fountain", (2.8, -4.6));
        place.Marker("church", (-1, 2));
        place.Marker("market", (-5.6, -1));
        place.Marker("bakery", (6, 3.2));
        place.Marker("well", (-13.6, -0.9));
        place.Marker("garden", (-9.2, -7.4));
        place.Marker("pond", (10.6, -6.8));
    }
}
