/*
 * Builds the bar of round picture buttons for moving between creation pages, and draws several of
 * its pictures with Pen. Bar makes one step for each entry of Icons and stores the buttons in the
 * page's listeBtnNavigation. Step draws the page being shown as a ringed gold disc, and any other
 * as a quiet button with a grey picture for its disabled state. Icons, GreyIcons and the button
 * array share one index, where i stands for the idCreation value i + 1.
 */
using static Perchoir.Content.Crayons;
using static Perchoir.UI.UICreationPersonnage;

namespace Perchoir.Content;

/// <summary>The navigation bar of the character creation: a picture for each page but the first.</summary>
internal static class CreationSteps
{
    private const float Side = 100;

    /// <summary>
    /// The order must follow idCreation: entry 0 is value 1 and entry 8 is value 9, so a picture
    /// inserted midway shifts the steps after it. This field must also stay above GreyIcons, since
    /// static initialisers run from top to bottom and that one reads it.
    /// </summary>
    private static readonly Sprite[] Icons =
    [
        Pictures.Friends,
        Pen.Icon(nameof(Face), Face),
        Pen.Icon(nameof(Eye), Eye),
        Pen.Icon(nameof(Comb), Comb),
        Pictures.Wardrobe,
        Pen.Icon(nameof(Trousers), Trousers),
        Pen.Icon(nameof(Painting), Painting),
        Pen.Icon(nameof(Pencil), Pencil),
        Pen.Icon(nameof(Flag), Flag),
    ];

    // A button makes a grey copy of its picture, which would be drawn anew on each page.
    private static readonly Sprite[] GreyIcons = Array.ConvertAll(Icons, icon => icon.Greyed());

    public static Node Bar(UICreationPersonnage page)
    {
        Node[] steps = [.. Icons.Select((_, i) => Step(i, page.getId()))];
        // Require needs a Button on each step, so both branches of Step have to supply one; the
        // step being shown gets its own from Pressable.
        page.listeBtnNavigation = Array.ConvertAll(steps, step => step.Require<Button>());
        // The groove's side inset is half a step, so it runs from the middle of the first disc to
        // the middle of the last. Its height is what the insets leave: 106 - 2 * 42 = 22.
        return Row([Surface(Skins.Groove).Filling(new Insets(Side / 2, 42)), .. steps])
            .Named("Navigation")
            .Spaced(26)
            .Tall(Side + 6)
            .At(Align.Bottom, y: 30);
    }

    private static Node Step(int index, idCreation shown)
    {
        var id = (idCreation)(index + 1);
        // Negative insets spill past the 100-wide square: the discs measure 132, 124 and 112,
        // which leaves an ink rim of 4 and a snow rim of 6 around the gold. They are listed from
        // largest to smallest so that each lies over the last.
        if (id == shown)
            return Group(
                    Picture(Skins.Disc).Tinted(Theme.Ink).Filling(-16),
                    Picture(Skins.Disc).Tinted(Snow).Filling(-12),
                    Picture(Skins.Disc).Tinted(Gold).Filling(-6),
                    Picture(Icons[index]).Filling(6)
                )
                .Named(id.ToString())
                .Sized(Side)
                .Pressable(out _);
        var step = RoundButton(Icons[index], Tone.Quiet, out var button, Side).Named(id.ToString());
        button.DisabledSprite = GreyIcons[index];
        return step;
    }

    private static Pen Face(Pen pen) =>
        pen.Ball(Skin, 13, 54, 9)
            .Ball(Skin, 87, 54, 9)
            .Ball(Skin, 50, 51, 38, 40)
            .Dot(Pink.WithAlpha(0.6f), 27, 61, 7, 5)
            .Dot(Pink.WithAlpha(0.6f), 73, 61, 7, 5)
            .Dot(Ink, 36, 46, 4.5f, 6)
            .Dot(Ink, 64, 46, 4.5f, 6)
            .Line(Ink, 4, "M38 66Q50 79 62 66");

    private static Pen Eye(Pen pen) =>
        pen.Rod(Bark, 7, "M16 24Q50 4 84 24")
            .Shape(Snow, "M6 60Q50 10 94 60Q50 104 6 60Z")
            .Within(p => p.Dot(Blue, 50, 58, 21).Dot(Ink, 50, 58, 11).Dot(Snow, 43, 51, 5));

    private static Pen Comb(Pen pen) => pen.Leaning(-32, p =>
        {
            // Draws seven teeth, at x = 14, 26 and so on to 86. Each is 7 wide, hence the shift of
            // 3.5 to centre it on x.
            for (var x = 14; x <= 86; x += 12)
                p.Box(Red, x - 3.5f, 38, 7, 34);
            return p.Box(Red, 8, 27, 84, 20, 9).Shine("M20 34H48");
        });

    private static Pen Trousers(Pen pen) =>
        pen.Shape(Blue, "M26 12H74L84 90H57L50 44L43 90H16Z").Box(Bark, 24, 9, 52, 12).Box(Gold, 44, 8, 12, 14);

    private static Pen Painting(Pen pen) =>
        pen.Box(Pine, 7, 14, 86, 72, 6)
            .Box(Sky, 17, 24, 66, 52)
            .Within(p => p.Dot(Lemon, 68, 38, 8).Flat(Green, "M10 72Q34 38 56 62T90 58V80H10Z"));

    private static Pen Pencil(Pen pen) =>
        pen.Leaning(42, p =>
            p.Shape(Sand, "M38 74H62L50 102Z")
                .Flat(Ink, "M45 90H55L50 102Z")
                .Box(Pink, 38, 0, 24, 24, 7)
                .Box(Gold, 38, 16, 24, 59, 1)
                .Crease("M50 20V72")
        );

    private static Pen Flag(Pen pen) =>
        pen.Shape(Green, "M26 16Q42 6 57 17T90 18V58Q72 68 57 57T26 56Z")
            .Put(Motifs.Star(Gold), 57, 37, 0.28f)
            .Rod(Oak, 7, "M24 12V91");
}
