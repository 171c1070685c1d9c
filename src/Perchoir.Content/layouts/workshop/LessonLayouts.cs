/*
 * Builds three views of the lessons. LessonsPage makes a finished card for each lesson of the
 * design table, whereas LessonsPopup hands its popup a cell template and an empty grid to fill.
 * LessonSheet shows a single lesson, with its cost next to the experience owned, and leaves texts
 * and pictures for the popup to set.
 */
namespace Perchoir.Content;

/// <summary>The play room's lessons: the page of all of them, the sheet of one, and the short list.</summary>
internal static class LessonLayouts
{
    /// <summary>
    /// Title key shared by the page and the short list, so a change shows in both.
    /// </summary>
    private const string Name = "lecons.titre";

    /// <summary>
    /// The grid is stored in the screen and placed on the board in one expression. Three columns of
    /// 556 take 1668 units before any gaps.
    /// </summary>
    public static void LessonsPage(Node root, EcranListeApprentissage screen) =>
        Page(
            root,
            Backdrops.Indoors,
            Title(Name),
            BackButton(out screen.btnAnuller),
            Corner(Chip(Pictures.Experience, out screen.textXpPerso), Portrait(out screen.iconePersonage, 110)),
            Board(
                screen.conteneurApprentssage = Grid(556, 240, [.. WorkshopLayouts.Design.aprentissage.Select(Lesson)])
                    .InColumns(3)
            )
        );

    public static void LessonSheet(Node root, PopupFicheApprentissage popup)
    {
        // Sound and narration are attached to the root itself, not to the sheet built inside it.
        root.Add<AudioSource>();
        root.Add<Narration>();
        Sheet(
                root,
                width: 1240,
                Title(out popup.titre),
                Row(
                        SharedParts.Cell(out popup.IconeApprentissage, 230).Intangible(),
                        Column(Paragraph(out popup.description), SharedParts.TimedGauge(Crayons.Blue, out popup.temps))
                            .Aligned(Align.Left),
                        Portrait(out popup.imageJoueur, 170)
                    )
                    .Spaced(36),
                Row(
                    Inset(Heading("lecons.cout").FontSize(32), Chip(Pictures.Experience, out popup.textXpRequis)),
                    Inset(Heading("lecons.avoir").FontSize(32), Chip(Pictures.Experience, out popup.textXpPerso))
                ),
                ProductSheets.Choices(out popup.btnAnnuler, out popup.skip, out popup.btnApprendre)
            )
            .Outside(out popup.zoneExterieur);
    }

    public static void LessonsPopup(Node root, PopupListeApprentissage popup)
    {
        // The grid's cells measure Theme.CellSide both ways and are meant for copies of this
        // template.
        popup.element = SharedParts.CellTemplate;
        Sheet(
            root,
            width: 1040,
            Title(Name),
            CloseButton(out popup.btnAnuller),
            Paragraph("lecons.question"),
            Inset(popup.conteneurApprentssage = Grid(Theme.CellSide, Theme.CellSide))
        );
    }

    // The screen writes the cost into a button's first label and the level into its second.
    private static Node Lesson(GameDesign.Aprentissage lesson)
    {
        // The order of these children matters because labels are found by position. The chip's
        // label comes first and takes the cost, the heading beside the star comes second and takes
        // the level, and the title and description follow. A label inserted before them would
        // receive the wrong text.
        var card = Group(
                Chip(Pictures.Experience, out _).At(Align.BottomRight, 20, 16),
                Picture(lesson.icone, 150).At(Align.TopLeft, 22, 16),
                Row(Picture(Pictures.Star, 54), Heading().FontSize(34)).Spaced(6).Tall(54).At(Align.BottomLeft, 50, 18),
                Column(
                        Heading(lesson.titre),
                        Paragraph(lesson.descriptionEffetMonterNiveau).FontSize(27).Tinted(Theme.SoftInk)
                    )
                    .Spaced(2)
                    .Aligned(Align.TopLeft)
                    .Filling(new Insets(196, 20, 18, 84))
            )
            .Named(lesson.id.ToString())
            .Skinned(Skins.Card)
            .Pressable(out _);
        // The lesson's id travels with the card, so the card can be matched to its lesson without
        // reading its texts.
        card.Add(new BoutonHabiliter { capacitee = lesson.id });
        return card;
    }
}
