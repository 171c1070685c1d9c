/*
 * Lays out the autumn forest by filling in a PlaceSketch and turning it into a PlacePlan. Plan
 * sets the general looks and the walkable outline, then passes the same sketch to one method for
 * each area, and these communicate only through what they add to it. Terrain comes before the
 * harvests, which test the ground as they are added, and Finish comes last. Coordinates are those
 * of MapSpace: x to the right, y away from the camera.
 */
using Perchoir.GameDesign;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The forest, deep in autumn: a sugar shack among its maples, a hollow oak, a ring of mushrooms and a toads' pool.</summary>
internal static class MapleForest
{
    /// <summary>
    /// The number of tries, not of leaves drawn: the tests in the loop turn some points down.
    /// </summary>
    private const int FallenLeaves = 1100;

    /// <summary>
    /// Shared by OldWood, which grows the ring, and Goings, which puts a harvest at its middle.
    /// </summary>
    private static readonly Xy FairyRing = (16.4, 0.6);

    public static PlacePlan Plan()
    {
        // The cell (1, 1) puts the origin at (80, 0, 80) and also makes the seed 32, so moving the
        // place to another cell changes how PutEach turns and sizes its props. The id "4" becomes
        // the prefix of the harvest ids, as in "4-bois1".
        var place = new PlaceSketch("4", "foret", EnumTypeAmbiance.Foret, (1, 1))
        {
            IsLocked = true,
            Entry = (-0.6, -4),
            Flowers = 0.15,
            Terrain = new Terrain
            {
                Turf = Color.Lerp(Moss, Grass, 0.3f),
                Light = Color.Lerp(Moss, Amber, 0.5f),
                Dark = Color.Lerp(Moss, Pine, 0.55f),
            },
            Woods =
            [
                Trees.Fir,
                Trees.Fir,
                Trees.Fir,
                Trees.RedMaple,
                Trees.OrangeMaple,
                ForestProps.CrimsonMaple,
                Trees.GoldenMaple,
            ],
            Thicket = [Plants.AutumnBush, Plants.Fern, Plants.Fern, Plants.Bush, Plants.Rock, Trees.Stump],
        };
        place.Walkable(
            (-21, -6),
            (-17, -10),
            (-6, -10),
            (-4, -9.6),
            (2, -9.6),
            (7, -11),
            (17, -10),
            (21, -5),
            (20.6, 3),
            (13, 4.4),
            (3, 4.6),
            (-6, 4.4),
            (-16, 4),
            (-21, 1)
        );
        Trails(place);
        SugarBush(place);
        OldWood(place);
        Pool(place);
        // Harvest asks Terrain.IsTurf at the moment of the call whether to lay a sandy patch, so
        // paths or water added after this could not change its answer.
        Goings(place);
        place.Terrain.Decal(m =>
        {
            // Seeded inside the callback, so that each run scatters the same leaves. A rejected
            // point skips the draws for angle and colour, so changing either test reshuffles the
            // leaves that follow.
            var dice = new Random(4);
            for (var i = 0; i < FallenLeaves; i++)
                if (
                    new Vector2(dice.Between(-24, 24), dice.Between(-14, 8)) is var at
                    && Noise.Rolling(at / 3, 9) > -0.1f
                    && place.Terrain.IsTurf(at, -0.5f)
                )
                    Plants.FallenLeaf(m.On(at, dice.Between(0, 360)), dice.OneOf(Plants.AutumnLeaves), 0.36);
        });
        // Ground is computed here from the outlines and water laid so far; walkable land added
        // later would be missing from the plan.
        return place.Finish();
    }

    private static void Trails(PlaceSketch place)
    {
        // Three trails start at (-0.6, -3.6), just beside the entry, and the last branches off at
        // (3.6, -2.6), a point of the third. Move a shared point in every trail that uses it, or
        // the junction comes apart.
        place.Terrain.Path(2, (0, -21), (-1.4, -14), (-0.8, -8), (-0.6, -3.6));
        place.Terrain.Path(1.7, (-0.6, -3.6), (-5, -3.4), (-9, -0.6), (-9.6, 4));
        place.Terrain.Path(1.7, (-0.6, -3.6), (3.6, -2.6), (6, 0), (5.8, 3));
        place.Terrain.Path(1.3, (3.6, -2.6), (9, -3.8), (13.4, -2));
        place.Terrain.Patch(Outline.Blob((-10.4, 2), 4.4, 2.5, 6), Palette.Path);
        // A turn of 180 leads away from the camera, so a child arrives 4.1 further in, at (-1,
        // -7.1). The nook runs from y = -12 to -6.1 and so overlaps the main outline, whose edge
        // is at -9.6 here.
        place.Portal(EnumPointCardinaux.S, "2", (-1, -11.2), 180);
    }

    private static void SugarBush(PlaceSketch place)
    {
        place.Terrain.Tint((-16, 2), 8, Color.Lerp(Rust, Amber, 0.35f));
        // Stands beyond the walkable edge, which is at about y = 4.3 here, as a backdrop to the
        // clearing.
        place.Put(ForestProps.SugarShack, (-9, 6.6), -18);
        place.Put(ForestProps.Cauldron, (-12.8, 1.8));
        place.Put(ForestProps.Firewood, (-5, 3.2), -20);
        place.PutEach(StreetProps.Barrel, (-13.2, 5.2), (-14, 4.6));
        place.PutEach(ForestProps.TappedMaple, (-16.4, 4.2), (-19.8, 2), (-22.4, -2.4), (-2, 7));
        place.Put(ForestProps.MossyRock, (-12.6, -3.6), 10);
        // The scale of 0.9 shrinks any footprint along with the look.
        place.Put(ForestProps.MossyRock, (-5.6, -6), -30, 0.9);
        place.Put(Trees.FallenLog, (-16.6, -2.2), -20);
        place.Put(ForestProps.VioletCaps, (-19.6, -7), 20, 0.9);
        place.Put(Plants.AutumnBush, (-3.6, -0.6));
        place.Put(Trees.YoungFir, (-2.4, 1.4), scale: 0.8);
        // Turn and size come from each point's own position, so moving one fern leaves the others
        // as they were.
        place.PutEach(Plants.Fern, (-10.6, -4.6), (-7.4, -6.6), (-18.2, -1.8), (-11.6, -9.6), (-2, 0));
        place.PutEach(Plants.Toadstools, (-15.2, -2.8), (-7, -9.4), (-17.6, -8.6));
    }

    private static void OldWood(PlaceSketch place)
    {
        place.Terrain.Tint((6, 3), 6, Color.Lerp(Amber, Moss, 0.3f));
        place.Put(ForestProps.HollowOak, (6, 4.8), -6, 0.92);
        // Holds back the woods only; it does not stop anyone from walking there.
        place.KeepClear((6, 6), 3.4);
        place.Put(Beasts.Deer, (11.6, 4), -55, 1.15);
        place.Put(ForestProps.MossyRock, (9.6, -1), -15);
        place.Terrain.Tint(FairyRing, 4.5, Color.Lerp(Teal, Grass, 0.5f));
        // Twelve steps of 30 degrees, stopping short of 360 so that the first spot is not planted
        // twice. Turn 0 gives (16.4, -1.7) and turn 90 gives (18.7, 0.6).
        for (var turn = 0; turn < 360; turn += 30)
            place.PutEach(Plants.Toadstools, FairyRing + MapSpace.Direction(turn) * 2.3f);
        place.Put(ForestProps.GiantToadstools, (19.4, 3), -10, 1.5);
        place.Put(ForestProps.GiantToadstools, (21, -1.6), 150);
        place.Put(ForestProps.VioletCaps, (15, 4.2), 0, 1.1);
        place.PutEach(Animals.Butterfly, FairyRing);
        place.PutEach(Plants.Fern, (2.6, 3.6), (9.2, 3), (11.6, -0.6));
    }

    private static void Pool(PlaceSketch place)
    {
        // Finish also cuts a hole in the walkable ground along this shore, so the pool needs no
        // obstacle.
        place.Terrain.Water(Outline.Blob((12, -8.6), 3.2, 2.1, 3), Color.Lerp(Soil, Sand, 0.45f));
        place.KeepClear((12, -9), 3);
        place.PutEach(Plants.LilyPads, (10.8, -8.4), (13, -9.2), (12.8, -7.8));
        place.PutEach(Plants.Reeds, (9.4, -9.2), (14.6, -8), (14, -9.8));
        place.Put(ForestProps.MossyRock, (4.4, -5.6), 30);
        place.Put(Plants.AutumnBush, (16, -4.2));
        place.PutEach(Plants.Fern, (8.6, -6.6), (15.8, -9.6));
    }

    private static void Goings(PlaceSketch place)
    {
        // The angle tells where the child stands, 1.35 from the heap and facing it: 60 is to the
        // right and a little towards the camera, about (-15.43, -0.08).
        place.Harvest("bois1", Items.bois, (-16.6, 0.6), 60);
        place.Harvest("bois2", Items.bois, (-9.4, -7.8), -75);
        place.Harvest("bois3", Items.bois, (0.6, 2.4), 20);
        place.Harvest("feuilles1", Items.feuilles, (-14.8, -6.6), 75);
        place.Harvest("feuilles2", Items.feuilles, (12.4, 1.4), 10);
        place.Harvest("crapeau1", Items.crapeau, (6.8, -8.6));
        place.Harvest("crapeau2", Items.crapeau, (17.6, -7.2), 110);
        place.Harvest("xp1", Items.xp, FairyRing, -60);

        place.Child(Enfants.Maelle, (4.2, 1.2), 15);
        // The round closes by itself, the last point facing the first. (-8.6, -1) is listed twice
        // for a detour out to (-5.8, -1.8) and back, with a different heading each time.
        place.Route("sugarBush", (-9.6, 2.6), (-12.6, -1.4), (-8.6, -1), (-5.8, -1.8), (-8.6, -1));
        // Marker names are dictionary keys, so using one twice in this place throws.
        place.Marker("sugarShack", (-7.8, 1.6));
        place.Marker("hollowOak", (6.2, 1.8));
        place.Marker("mushrooms", (18.6, -3));
        place.Marker("pool", (12, -5.2));
        place.Marker("maples", (-18.8, -4));
    }
}
