/*
 * Paints pictures for the interface, each as one chain of Pen calls on the square of 100 units.
 * The chains run from back to front: parts that should look tucked in come early, and later shapes
 * hide their ends. A Within clips to the shape drawn just before it, so a shape slipped between
 * the two would change the result. Faces, stars, steam and hearts come from Motifs, and the hammer
 * from ToolArt, through Pen.Put. The methods keep no state and can be placed inside other
 * pictures, as MapArt does with Treehouse.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of the interface's shortcuts, counters and badges.</summary>
internal static class PictureArt
{
    /// <summary>
    /// The wide dark box behind the body shows 9 units on either side as side pockets. The flap
    /// follows the body and front pocket, and the strap and buckle go over the flap.
    /// </summary>
    public static Pen Bag(Pen pen) =>
        pen.Rod(Bark, 5, "M38 20Q38 8 50 8T62 20")
            .Box(Bark, 8, 52, 84, 32, 9)
            .Box(Oak, 17, 20, 66, 71, 16)
            .Box(Pine, 31, 66, 38, 19, 6)
            .Shape(Red, "M15 34Q15 18 32 18H68Q85 18 85 34V44Q85 56 70 56H30Q15 56 15 44Z")
            .Box(Bark, 45, 40, 10, 26)
            .Box(Gold, 42, 50, 16, 12)
            .Shine("M24 34Q24 27 33 26");

    /// <summary>
    /// River, road and fold shadow are clipped to the sheet. The shadow spans x 36 to 64, where the
    /// sheet's edge bends, so move them together. The pin is drawn after Within, and so may stand
    /// above the sheet.
    /// </summary>
    public static Pen Map(Pen pen) =>
        pen.Shape(Lime, "M8 28L36 20L64 29L92 21V80L64 89L36 80L8 89Z")
            .Within(p =>
                p.Line(Sky, 10, "M4 52Q28 46 34 64T60 92")
                    .Line(Paper, 5, "M18 36Q50 40 52 60T90 68")
                    .Flat(Ink.WithAlpha(0.15f), "M36 10H64V95H36Z")
            )
            .Shape(Red, "M66 60C56 46 49 38 49 26a17 17 0 0 1 34 0C83 38 76 46 66 60Z")
            .Dot(Snow, 66, 26, 7);

    /// <summary>
    /// The counter hides the lower part of the fruit. The awning's hem is five scallops of 17.2,
    /// which is 86 units from x 93 back to 7. The stripes change at 7 + 17.2 = 24.2, then 41.4,
    /// 58.6 and 75.8, so that each scallop has one colour.
    /// </summary>
    public static Pen Market(Pen pen) =>
        pen.Rod(Bark, 5, "M19 36V70M81 36V70")
            .Ball(Red, 33, 62, 8)
            .Ball(Lime, 50, 61, 8)
            .Ball(Orange, 67, 62, 8)
            .Box(Pine, 12, 66, 76, 25)
            .Crease("M13 78H87")
            .Shape(
                Snow,
                "M20 10H80L93 36a8.6 9 0 0 1 -17.2 0a8.6 9 0 0 1 -17.2 0a8.6 9 0 0 1 -17.2 0a8.6 9 0 0 1 -17.2 0a8.6 9 0 0 1 -17.2 0Z"
            )
            .Within(p => p.Flat(Red, "M18 8H32L24.2 36V50H0ZM44 8H56L58.6 36V50H41.4V36ZM68 8H82L100 50H75.8V36Z"))
            .Crease("M8 35H92");

    /// <summary>
    /// The rollers overlap the sheet's top and bottom edges. The third row has an open ring in
    /// place of a tick.
    /// </summary>
    public static Pen Scroll(Pen pen) =>
        pen.Shape(Paper, "M20 16H80V84H20Z")
            .Box(Sand, 12, 8, 76, 14, 7)
            .Box(Sand, 12, 78, 76, 14, 7)
            .Line(Green, 4.5f, "M28 36l5 5l8 -10M28 53l5 5l8 -10")
            .Line(Oak, 4, "M49 37H71M49 53H71M49 68H64")
            .Line(Oak, 2.5f, Pen.Oval(34, 68, 4, 4));

    /// <summary>
    /// The friend behind is finished, head and all, before the one in front, whose shoulders and
    /// head then overlap.
    /// </summary>
    public static Pen Friends(Pen pen) =>
        pen.Shape(Teal, "M46 84Q46 56 69 56T92 84Z")
            .Put(Motifs.Face(Oak, Ink.Lighter(0.08f)), 69, 38, 0.53f, 8)
            .Shape(Red, "M8 91Q8 64 33 64T58 91Z")
            .Put(Motifs.Face(Skin, Orange), 33, 46, 0.56f, -8);

    /// <summary>
    /// The bench top comes near the end, because it covers the upper ends of the legs and the feet
    /// of the vice's jaws.
    /// </summary>
    public static Pen Workbench(Pen pen) =>
        pen.Box(Oak, 18, 74, 64, 8)
            .Box(Oak, 15, 58, 12, 33)
            .Box(Oak, 73, 58, 12, 33)
            .Put(ToolArt.Hammer, 36, 29, 0.54f, 10)
            .Box(Iron, 64, 32, 10, 20, 2)
            .Box(Iron, 80, 32, 10, 20, 2)
            .Rod(Steel, 3, "M62 42H92")
            .Box(Pine, 7, 50, 86, 14, 4)
            .Crease("M18 57H46M58 57H74");

    /// <summary>
    /// Steam, spoon and handles go first, so that the pot hides where they begin. The rim then
    /// covers the pot's top edge.
    /// </summary>
    public static Pen Pot(Pen pen) =>
        pen.Put(Motifs.Steam, 38, 20, 0.38f)
            .Rod(Pine, 6, "M62 46L80 12")
            .Rod(Iron, 4, "M18 56Q4 56 9 66H18M82 56Q96 56 91 66H82")
            .Shape(Red, "M16 46H84V72Q84 91 64 91H36Q16 91 16 72Z")
            .Box(Snow, 12, 41, 76, 10, 5)
            .Dot(Snow, 34, 68, 4)
            .Dot(Snow, 50, 75, 4)
            .Dot(Snow, 66, 68, 4);

    public static Pen ChildSheet(Pen pen) =>
        pen.Box(Oak, 15, 12, 70, 81, 7)
            .Box(Snow, 22, 20, 56, 66)
            .Box(Steel, 37, 7, 26, 12, 4)
            .Put(Motifs.Face(Skin, Bark), 50, 43, 0.42f)
            .Line(Green, 5, "M31 70H69")
            .Line(Blue, 5, "M31 79H55");

    /// <summary>
    /// The roof is a bent band laid over the gable, which hides the wall's sloping edges and the
    /// foot of the chimney.
    /// </summary>
    public static Pen Home(Pen pen) =>
        pen.Box(Rust, 66, 14, 12, 24, 2)
            .Shape(Paper, "M20 48L50 22L80 48V90H20Z")
            .Shape(Red, "M50 9L94 48L86 57L50 26L14 57L6 48Z")
            .Shape(Blue, "M40 90V70a10 10 0 0 1 20 0V90Z")
            .Dot(Gold, 55, 78, 2)
            .Ball(Sky, 50, 46, 6);

    /// <summary>
    /// The ladder is one path, so its rungs join the rails without outlines between them. It starts
    /// at y 66, and the platform, drawn last from y 64 to 71, covers its top.
    /// </summary>
    public static Pen Treehouse(Pen pen) =>
        pen.Shape(Bark, "M40 56H60Q58 82 68 93H32Q42 82 40 56Z")
            .Shape(Green, Pen.Oval(50, 28, 28, 21) + Pen.Oval(24, 42, 18, 18) + Pen.Oval(76, 42, 18, 18))
            .Box(Pine, 31, 40, 38, 26, 1)
            .Shape(Red, "M50 21L77 43H23Z")
            .Flat(Ink, "M44 66V55a6 6 0 0 1 12 0V66Z")
            .Rod(Sand, 2.5f, "M66 70V91M78 70V91M66 77H78M66 85H78")
            .Box(Oak, 19, 64, 62, 7);

    /// <summary>
    /// The loops mirror each other about x 50 and end at y 32, behind the lid. The ribbon comes
    /// after box and lid, because it runs down over both.
    /// </summary>
    public static Pen Gift(Pen pen) =>
        pen.Shape(Gold, "M50 32C20 34 20 6 34 9Q46 12 50 32Z")
            .Shape(Gold, "M50 32C80 34 80 6 66 9Q54 12 50 32Z")
            .Box(Teal, 17, 44, 66, 47, 5)
            .Box(Teal, 11, 31, 78, 18, 4)
            .Box(Gold, 43, 30, 14, 61, 2)
            .Dot(Snow, 29, 62, 3)
            .Dot(Snow, 32, 78, 3)
            .Dot(Snow, 71, 62, 3)
            .Dot(Snow, 68, 78, 3);

    /// <summary>
    /// The shackle's ends reach y 48 and the body starts at y 43, so the body hides them.
    /// </summary>
    public static Pen Padlock(Pen pen) =>
        pen.Rod(Steel, 10, "M32 48V32a18 18 0 0 1 36 0V48")
            .Box(Gold, 17, 43, 66, 48, 11)
            .Dot(Ink, 50, 62, 7)
            .Line(Ink, 6, "M50 64V77")
            .Shine("M26 55V68");

    /// <summary>
    /// The sand is not clipped, so its two heaps must fit the glass by their own coordinates. The
    /// thin stream overlaps both heaps and joins them through the neck. The caps cover the ends of
    /// the glass.
    /// </summary>
    public static Pen Hourglass(Pen pen) =>
        pen.Shape(Glass, "M26 16H74C76 40 56 44 56 50S76 60 74 84H26C24 60 44 56 44 50S24 40 26 16Z")
            .Flat(Orange, "M32 30H68Q64 40 50 49Q36 40 32 30ZM29 83Q34 70 50 65Q66 70 71 83Z")
            .Line(Orange, 2.5f, "M50 48V68")
            .Box(Oak, 18, 8, 64, 10, 5)
            .Box(Oak, 18, 82, 64, 10, 5);

    public static Pen Bolt(Pen pen) => pen.Shape(Gold, "M44 7H72L58 38H82L36 94L45 56H20Z").Shine("M48 16L35 45");

    /// <summary>
    /// The ribbons mirror each other and tuck behind the disc. Gold of radius 24 on red of 33
    /// leaves a red ring 9 wide.
    /// </summary>
    public static Pen Medal(Pen pen) =>
        pen.Shape(Blue, "M32 52L18 86L32 84L40 94L52 60Z")
            .Shape(Blue, "M68 52L82 86L68 84L60 94L48 60Z")
            .Ball(Red, 50, 40, 33)
            .Ball(Gold, 50, 40, 24)
            .Put(Motifs.Star(Snow), 50, 41, 0.38f);

    /// <summary>
    /// Oval and tail are one path and wind the same way, so the tail grows out of the badge without
    /// a line between them.
    /// </summary>
    public static Pen MissionBadge(Pen pen) =>
        pen.Shape(Gold, Pen.Oval(50, 43, 37, 36) + "M64 72L50 94L36 72Z")
            .Flat(Ink, "M42 23Q50 14 58 23L54 49Q50 53 46 49Z")
            .Dot(Ink, 50, 62, 6.5f)
            .Shine("M23 38Q25 25 34 20");

    public static Pen MissionNotice(Pen pen) =>
        pen.Ball(Gold, 50, 50, 43)
            .Flat(Ink, "M41 27Q50 17 59 27L55 56Q50 60 45 56Z")
            .Dot(Ink, 50, 71, 7)
            .Shine("M19 44Q21 29 32 22");

    /// <summary>
    /// A dot of 36 on a ball of 43 leaves a white ring 7 wide. Done uses the same two radii, so
    /// keep them equal if the badges are to match.
    /// </summary>
    public static Pen Notice(Pen pen) =>
        pen.Ball(Snow, 50, 50, 43).Dot(Red, 50, 50, 36).Line(Snow, 12, "M50 30V51").Dot(Snow, 50, 70, 7);

    public static Pen Done(Pen pen) =>
        pen.Ball(Snow, 50, 50, 43).Dot(Green, 50, 50, 36).Line(Snow, 11, "M32 52L45 65L68 38");

    public static Pen Arrow(Pen pen) =>
        pen.Shape(Gold, "M38 8H62Q66 8 66 12V46H84Q91 47 86 53L54 90Q50 94 46 90L14 53Q9 47 16 46H34V12Q34 8 38 8Z")
            .Shine("M42 17V46");

    /// <summary>
    /// The fingers are one outline, parted by creases. The cuff starts at y 79, above the hand's
    /// lower edge at 82, and hides it.
    /// </summary>
    public static Pen Hand(Pen pen) =>
        pen.Shape(
                Snow,
                "M34 54V14C34 4 49 4 49 14V37C52 31 61 33 62 40C66 35 74 38 74 45C79 41 86 45 86 52C86 68 82 74 76 82H40L15 57C9 48 22 41 34 54Z"
            )
            .Crease("M49 38V52M62 41V53M74 46V55")
            .Box(Blue, 37, 79, 42, 14, 4);

    /// <summary>
    /// With their round ends the stripes reach x 26.5 and 73.5, just past the body's sides at 27
    /// and 73, and Within trims them.
    /// </summary>
    public static Pen Shirt(Pen pen) =>
        pen.Shape(Teal, "M36 14Q50 26 64 14L82 22L94 46L78 54L73 45V88H27V45L22 54L6 46L18 22Z")
            .Within(p => p.Line(Snow, 7, "M30 54H70M30 70H70"))
            .Rod(Snow, 4, "M36 15Q50 31 64 15");

    /// <summary>
    /// The brush lies over the palette, and its bristles go last to cover the end of the handle.
    /// </summary>
    public static Pen Paint(Pen pen) =>
        pen.Shape(Sand, "M50 14C84 12 98 40 88 56C82 66 66 56 62 66C60 74 70 84 52 88C0 90 -10 18 50 14Z")
            .Ball(Red, 27, 42, 8)
            .Ball(Gold, 47, 30, 8)
            .Ball(Blue, 70, 36, 8)
            .Ball(Green, 29, 65, 8)
            .Rod(Bark, 5, "M90 90L62 64")
            .Shape(Berry, "M65 60Q58 50 46 50Q48 66 59 68Z");

    /// <summary>
    /// The arms come last and overlap the seat by 7 units on either side, which makes it look set
    /// between them.
    /// </summary>
    public static Pen Chair(Pen pen) =>
        pen.Box(Oak, 22, 76, 9, 15)
            .Box(Oak, 69, 76, 9, 15)
            .Box(Violet, 21, 12, 58, 54, 18)
            .Dot(Gold, 40, 32, 2.5f)
            .Dot(Gold, 60, 32, 2.5f)
            .Dot(Gold, 50, 43, 2.5f)
            .Box(Violet, 20, 64, 60, 18, 5)
            .Box(Gold, 26, 55, 48, 14, 6)
            .Box(Violet, 9, 45, 18, 37, 8)
            .Box(Violet, 73, 45, 18, 37, 8);

    /// <summary>
    /// Leaning turns the finished letter about its centre, so the parts inside are laid out
    /// upright. The flap covers the upper ends of the creases, and the heart sits over its point at
    /// (50, 58) like a seal.
    /// </summary>
    public static Pen Letter(Pen pen) =>
        pen.Leaning(-8, p =>
            p.Box(Snow, 10, 23, 80, 56, 5)
                .Crease("M12 77L40 50M88 77L60 50")
                .Shape(Paper, "M12 24H88L50 58Z")
                .Put(Motifs.Heart(Red), 50, 55, 0.25f)
        );
}
