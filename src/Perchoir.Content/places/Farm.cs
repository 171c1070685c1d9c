/*
 * Lays out the farm by hand and returns it as a PlacePlan. Plan makes a locked PlaceSketch, sets
 * the walkable outline, and passes the sketch in turn to Yard, Hayfield, Paddock, PumpkinField and
 * Goings before Finish turns it into the plan. The methods share nothing but that sketch and its
 * coordinates, so a marker or pickup in Goings has to be moved by hand when the thing it belongs
 * to moves.
 */
using Perchoir.GameDesign;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The farm: a red barn between the windmill and the farmhouse, a paddock, a hen yard and a field of pumpkins.</summary>
internal static class Farm
{
    public static PlacePlan Plan()
    {
        var place = new PlaceSketch("6", "ferme", EnumTypeAmbiance.Vilage, (-1, 0))
        {
            IsLocked = true,
            Entry = (3, -2.6),
            Terrain = new Terrain
            {
                Turf = Color.Lerp(Grass, Straw, 0.25f),
                Light = Color.Lerp(GrassLight, Straw, 0.5f),
            },
            Woods = [Trees.Oak, Trees.Oak, Trees.Poplar, Trees.DarkOak, Trees.GoldenMaple, Trees.OrangeMaple],
        };
        // The left part of the lower edge runs just outside the paddock fence, so the animals'
        // ground stays out of reach. The upper edge, at 4.6, stops short of the barn, the
        // farmhouse and the corn.
        place.Walkable(
            (-22, -3.4),
            (-8.4, -4.6),
            (-7.4, -11.6),
            (19, -11.6),
            (21, -8),
            (21, 3),
            (18, 4.6),
            (-12, 4.6),
            (-22, 3)
        );
        Yard(place);
        Hayfield(place);
        Paddock(place);
        PumpkinField(place);
        Goings(place);
        return place.Finish();
    }

    private static void Yard(PlaceSketch place)
    {
        place.Terrain.Path(2.4, (30, 3), (23, -0.6), (16, -2.8), (8, -2), (0, -1.6));
        // Starts at (0, -1.6), where the main path ends, so the two read as one track across the
        // yard.
        place.Terrain.Path(1.7, (0, -1.6), (-8, -2.6), (-15, -1.6), (-17.4, 2.6));
        place.Terrain.Path(1.1, (11.4, -2), (11, 2), (11.8, 5.4));
        place.Terrain.Patch(Outline.Blob((-1.4, 1), 5, 4.2, 4, 0.1), Palette.Path);
        place.Portal(EnumPointCardinaux.E, "1", (23.2, -0.4), -68);
        place.Put(FarmProps.Barn, (-0.8, 6.4), -18, 0.94);
        place.Put(FarmProps.Silo, (-6.6, 7.6), -10);
        place.Put(
            new Cottage(White, Pine.Lighter(0.1f), Red)
            {
                Finish = Cottage.Facing.Boarded,
                Dormers = 2,
                Smokes = true,
            }.ToProp(),
            (12.6, 7.6),
            -22
        );
        place.Put(FarmProps.Coop, (6.4, 4.4), -20);
        place.PutEach(Animals.WhiteHen, (5, 2), (8.6, 3));
        place.PutEach(Animals.BrownHen, (4.2, 0.6), (9.2, 0.2));
        place.Put(FarmProps.MilkCans, (2.6, 2.6));
        // The cat on the next line has the same position and is lifted 0.62 to sit on top of the
        // bale; move both together.
        place.Put(GardenProps.HayBale, (-5.6, 4), 15);
        place.Put(Animals.Cat, (-5.6, 4), 10, lift: 0.62);
        place.Put(Plants.Sunflowers, (8.8, 6.6), -10);
        place.Put(StreetProps.Well, (13.8, 0.8), -20);
        place.PutEach(Trees.Apple, (17.4, 5), (21.4, 6), (19, 9.4), (5.6, 10));
        place.Put(GardenProps.Ladder, (18, 3.6), 15);
    }

    private static void Hayfield(PlaceSketch place)
    {
        place.Terrain.Tint((-14, 3), 9, Straw);
        place.Put(FarmProps.Windmill, (-17.6, 4.8), -8);
        place.KeepClear((-17.6, 6), 3.6);
        place.PutEach(FarmProps.Haystack, (-8.4, 0.8), (-22.4, 2.6), (-5, -5.4));
        // The field begins at y = 5, beyond the walkable edge.
        place.Terrain.Patch([(-14.2, 5), (-14.2, 12), (-8.6, 12), (-8.6, 5)], Color.Lerp(Soil, Straw, 0.35f));
        // Six rows of seven plants run from x = -13.7 to -9.14 and from y = 5.5 to 11.5, which
        // leaves a margin of about 0.5 inside the tilled patch. A change to the counts or spacing
        // has to fit the patch corners above.
        for (var row = 0; row < 6; row++)
        for (var i = 0; i < 7; i++)
            place.PutEach(FarmProps.Corn, (-13.7 + 0.76 * i, 5.5 + 1.2 * row));
    }

    private static void Paddock(PlaceSketch place)
    {
        place.Terrain.Tint((-15, -8), 8, Grass);
        // The first point is repeated at the end to close the ring; without it the left side would
        // stay open.
        place.Fence(
            Fences.Rail,
            (-22.6, -4),
            (-15, -4.2),
            (-8.8, -5),
            (-8, -11.8),
            (-15, -12.6),
            (-23, -11.6),
            (-22.6, -4)
        );
        // Circles of radius 3.6 set 4.5 apart overlap, so together they cover the length of the
        // paddock, from x = -23.6 to -7.4.
        foreach (var x in new[] { -20, -15.5, -11 })
            place.KeepClear((x, -8.4), 3.6);
        place.Put(Beasts.Cow, (-19.4, -7), 55);
        place.Put(Beasts.Cow, (-15, -10), -60);
        place.Put(Beasts.Sheep, (-11, -7), -40);
        place.Put(Beasts.Sheep, (-10.4, -10), 35);
        // The same sheep at 0.65 of its size, standing close to the full-sized one at (-11, -7).
        place.Put(Beasts.Sheep, (-12.6, -7.8), 20, 0.65);
        place.Put(Beasts.Sheep, (-20.4, -10.2), 70);
        place.Put(FarmProps.Trough, (-15.4, -5.2));
    }

    private static void PumpkinField(PlaceSketch place)
    {
        const double left = 5.4,
            right = 14.6;
        place.Terrain.Patch([(left, -11.4), (left, -6), (right, -6), (right, -11.4)], Soil);
        // One low box, 9.2 by 5.2, covers the field as a whole. It stays 0.1 inside the soil along
        // the near and far edges.
        place.Block(Footprint.Box(right - left, 0.4, 5.2), ((left + right) / 2, -8.7));
        foreach (var (row, y) in new[] { -6.9, -8.7, -10.5 }.Index())
        {
            // The variables x and y belong to this pass of the loop, so the callback draws the
            // right row even if it runs later.
            place.Terrain.Decal(m =>
            {
                m.Ribbon([(left + 0.3, y), (right - 0.3, y)], 0.9, Soil.Darker(0.14f));
                // The sine scatters the leaves without a Random. Its swing of 0.4 keeps their
                // centres inside the furrow, which reaches 0.45 to either side.
                for (var x = left + 0.5; x < right - 0.3; x += 0.45)
                    Plants.FallenLeaf(m.On((x, y + 0.4 * Math.Sin(x * 5)), x * 200).At(0, 0.05, 0), Leaf, 0.6);
            });
            // Odd rows start 0.8 further in, which staggers the plants: rows 0 and 2 get five,
            // from x = 6.5 to 13.7, and row 1 gets four, from 7.3 to 12.7.
            for (var x = left + 1.1 + row % 2 * 0.8; x < right - 0.6; x += 1.8)
                place.PutEach(Plants.Pumpkins, (x, y));
        }
        place.Put(GardenProps.Scarecrow, (10, -7.8), -10, 1.15);
        place.Put(StreetProps.Cart, (2, -5.8), -15);
        place.Put(Plants.Hedge, (16.6, -5.6), 10);
        place.Put(GardenProps.Wheelbarrow, (3.4, -10.6), 20);
        place.PutEach(GardenProps.Beehive, (20.2, -6.6), (21.4, -5.6));
        // Takes in both beehives, the further one 1.4 from the centre.
        place.KeepClear((21.6, -6.6), 1.6);
        place.Put(Animals.Butterfly, (19, -8));
    }

    private static void Goings(PlaceSketch place)
    {
        place.Harvest("oeuf1", Items.oeuf, (7, 1), 20);
        place.Harvest("oeuf2", Items.oeuf, (-4.8, -9.2), 75);
        place.Harvest("paille1", Items.paille, (-12, 2.2), -30);
        place.Harvest("paille2", Items.paille, (-20, -1.2), 75);
        place.Harvest("fruit1", Items.fruit, (16.6, 1.8), -30);
        place.Harvest("fruit2", Items.fruit, (18, -9), -75);
        place.Harvest("bois1", Items.bois, (0.4, -9.4), 75);

        place.Child(Enfants.Marlo, (-3, 1.6), 15);
        // The point (11, 2.6) comes twice because the route has two arms. Run as a loop, it goes
        // out to the coop, back through the middle, out to the right and back again.
        place.Route("yard", (11, 2.6), (4.4, 1.4), (11, 2.6), (15.2, 3.6));
        place.Marker("barn", (-1, 2.2));
        place.Marker("windmill", (-16.6, 1.2));
        place.Marker("coop", (4, 2));
        place.Marker("pumpkins", (9, -4.6));
        place.Marker("paddock", (-13, -3.2));
        // Belongs to the haystack at (-5, -5.4), which Hayfield puts down apart from the other
        // two.
        place.Marker("haystack", (-2.4, -6.4));
    }
}
