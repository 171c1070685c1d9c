/*
 * Builds the wardrobe's decorations once, when All is first read. All calls Garment for each row,
 * and Garment pairs the row's drawing function with three cloth colours, turning each pair into a
 * sprite. The drawing functions take the cloth as a parameter and keep trimmings in fixed crayons,
 * so only the cloth changes from one colour to the next.
 */
namespace Perchoir.Content;

/// <summary>What hangs in the wardrobe, drawn in each colour.</summary>
internal static class Garments
{
    public static readonly GameDesign.Decoration[] All =
    [
        Garment("tuque", Tuque),
        Garment("foulard", Scarf),
        Garment("chandail", Sweater),
        Garment("salopette", Overalls),
        Garment("robe", Dress),
        Garment("bottes", Boots),
    ];

    /// <summary>
    /// The id does triple work: it is the decoration's id, the end of its title key, as in
    /// garderobe.tuque, and the name given to its icons.
    /// </summary>
    private static GameDesign.Decoration Garment(string id, Func<Pen, Color, Pen> draw)
    {
        // Made once and used for both the normal and the blue icon, so the two fields hold the
        // same sprite.
        var blue = In(Crayons.Blue);
        return new GameDesign.Decoration
        {
            id = id,
            titre = $"garderobe.{id}",
            iconeNormale = blue,
            iconeBleu = blue,
            iconeRouge = In(Crayons.Red),
            iconeJaune = In(Crayons.Gold),
        };

        // Fixes the cloth so that a two-argument function fits where Pen.Icon wants a drawing of a
        // pen alone.
        Sprite In(Color cloth) => Pen.Icon(id, pen => draw(pen, cloth));
    }

    private static Pen Tuque(Pen pen, Color cloth) =>
        pen.Shape(cloth, "M18 72Q16 24 50 24Q84 24 82 72Z")
            .Line(Crayons.Snow, 4, "M25 54L33 46L42 54L50 46L58 54L67 46L75 54")
            .Box(Crayons.Snow, 12, 68, 76, 20, 8)
            .Crease("M26 72V84M38 72V84M50 72V84M62 72V84M74 72V84")
            .Ball(Crayons.Snow, 50, 17, 11);

    private static Pen Scarf(Pen pen, Color cloth) =>
        pen.Shape(cloth.Darker(0.15f), "M52 36L72 32L86 76L66 82Z")
            .Shape(cloth, "M32 36H54L50 90H28Z")
            .Line(Crayons.Snow, 4, "M32 70H49M31 80H48M67 70L80 66")
            .Shape(cloth, "M16 16Q50 28 84 16Q92 28 84 38Q50 54 16 38Q8 28 16 16Z")
            .Crease("M24 30Q50 41 76 30");

    private static Pen Sweater(Pen pen, Color cloth) =>
        pen.Shape(cloth, "M38 14Q50 24 62 14L80 22L95 64L81 69L73 46V88H27V46L19 69L5 64L20 22Z")
            .Line(Crayons.Snow, 4, "M31 48L37 41L44 48L50 41L56 48L63 41L69 48")
            .Crease("M28 79H72M34 17Q50 34 66 17");

    private static Pen Overalls(Pen pen, Color cloth) =>
        pen.Rod(cloth.Darker(0.15f), 6, "M37 30L33 9M63 30L67 9")
            .Shape(cloth, "M33 26H67V44L75 52L80 92H56L50 68L44 92H20L25 52L33 44Z")
            .Crease("M42 40H58V50Q50 56 42 50ZM23 84H44M56 84H77")
            .Dot(Crayons.Snow, 39, 32, 3)
            .Dot(Crayons.Snow, 61, 32, 3);

    private static Pen Dress(Pen pen, Color cloth) =>
        pen.Shape(cloth, "M40 10Q50 20 60 10L80 22L74 35L64 31V44L86 84Q50 98 14 84L36 44V31L26 35L20 22Z")
            .Shape(Crayons.Snow, "M40 47H60L68 76Q50 83 32 76Z")
            .Box(Crayons.Oak, 34, 41, 32, 7);

    private static Pen Boots(Pen pen, Color cloth)
    {
        // The boot at the back goes first, since the nearer one overlaps it.
        return pen.Put(Boot, 62, 44, 0.8f).Put(Boot, 40, 56, 0.8f);

        Pen Boot(Pen p) =>
            p.Shape(cloth, "M20 14H58V54Q90 58 90 82H20Z")
                .Box(Crayons.Bark, 17, 79, 76, 10)
                .Box(Crayons.Snow, 15, 8, 48, 15, 6);
    }
}
