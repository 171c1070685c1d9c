/*
 * Builds the sheets that present one thing to make, from three shared blocks: Subject for what it
 * is, Price for what it costs and Choices for the buttons. Dish and Transformation differ in a
 * verb and three fields, so both go through Recipe. Each sheet gives its popup a cell template and
 * an empty row to hold the required items. Worker and Choices also serve the product lists and the
 * lesson sheet, so a change to them shows there too.
 */
namespace Perchoir.Content;

/// <summary>The sheets that show one thing to make: what it is, how long it takes and what it costs.</summary>
internal static class ProductSheets
{
    private const float Width = 1240;
    /// <summary>
    /// Label key of the time chip; Construction takes its key from CleeTraduction instead.
    /// </summary>
    private const string PlainTime = "fiche.temps";

    public static void Construction(Node root, PopupFicheConstruction popup)
    {
        popup.item = SharedParts.CellTemplate;
        // Here the price has a stepper for the quantity, and the popup also receives the swap
        // badge, so it can control the badge apart from the portrait. The worker is appended to
        // the subject's row and so stands after the texts.
        Sheet(
                root,
                Width,
                Title("fiche.titre", out popup.titrePage),
                Subject(
                        out popup.iconeConstruction,
                        out popup.titre,
                        out popup.descriptionConstruction,
                        Chip(Pictures.Hourglass, CleeTraduction.tempsBarreProgresison, out popup.tempRequis)
                    )
                    .With(Worker(out popup.portraitSelection, out popup.echangeEnfant)),
                Price(out popup.listeObjetRequi, Stepper(out popup.btnMoin, out popup.champNombre, out popup.btnPlus)),
                Choices(out popup.btnAnnuler, out popup.btnSkip, out popup.btnConstruire)
            )
            .Outside(out popup.zoneExterieur);
    }

    public static void Treehouse(Node root, PopupFicheConstructionCabane popup)
    {
        popup.item = SharedParts.CellTemplate;
        Sheet(
                root,
                Width,
                Title("atelier.construire.titre"),
                Subject(
                        out popup.iconeCabane,
                        out popup.titre,
                        out popup.descriptionCabane,
                        Chip(Pictures.Hourglass, PlainTime, out popup.tempRequis)
                    )
                    .With(Column(Worker(out var portrait), Heading(out popup.nomEnfant).FontSize(30)).Wide(190)),
                Price(out popup.listeObjetRequi),
                Choices(out popup.btnAnnuler, out popup.btnSkip, out popup.btnConstruire)
            )
            .Outside(out popup.zoneExterieur);
        // Worker assigns portrait while the sheet's arguments are evaluated, so this has to come
        // after. The popup keeps the picture alone, not the button.
        popup.imagePortrait = portrait.Image!;
    }

    /// <summary>
    /// The popup's own fields are passed as out arguments because their names differ from one popup
    /// type to another; Recipe fills them directly.
    /// </summary>
    public static void Dish(Node root, PopupFicheRecette popup) =>
        Recipe(root, popup, "cuisiner", out popup.iconeRecette, out popup.descriptionRecette, out popup.btnCuisiner);

    public static void Transformation(Node root, PopupFicheTransformation popup) =>
        Recipe(
            root,
            popup,
            "fabriquer",
            out popup.iconeTransformation,
            out popup.descriptionTransformation,
            out popup.btnTransformer
        );

    /// <summary>The portrait of the child who will work, to press for another.</summary>
    public static Node Worker(out Button button, float size = 170) => Worker(out button, out _, size);

    /// <param name="swap">The badge that says that the child can be changed.</param>
    public static Node Worker(out Button button, out Node swap, float size = 170) =>
        PortraitButton("Ouvrier", out button, size)
            .With(
                swap = Picture(Skins.Disc, 54)
                    .Tinted(Theme.DarkWood)
                    .With(Picture(Glyphs.Swap).Filling(10))
                    .At(Align.BottomRight, -12, -12)
            );

    /// <summary>
    /// The three buttons have the same type, so arguments given in the wrong order still compile.
    /// Keep to cancel, skip, start, as LessonSheet does with btnAnnuler, skip and btnApprendre.
    /// </summary>
    public static Node Choices(out Button cancel, out Button skip, out Button start) =>
        Row(
            Button("commun.annuler", Tone.Quiet, out cancel),
            Button("fiche.toutdesuite", Tone.Premium, Pictures.Sweets, out skip).Named("Skip"),
            Button("fiche.commencer", Tone.Go, Glyphs.Check, out start).Named("Commencer")
        );

    /// <summary>
    /// Fields common to both recipe popups are set through FicheDeRecette; the rest come back
    /// through the out parameters. The verb completes the title's key, so "cuisiner" gives
    /// atelier.cuisiner.titre.
    /// </summary>
    private static void Recipe(
        Node root,
        FicheDeRecette popup,
        string verb,
        out Image icon,
        out Label description,
        out Button start
    )
    {
        popup.item = SharedParts.CellTemplate;
        Sheet(
                root,
                Width,
                Title($"atelier.{verb}.titre"),
                Subject(
                    out icon,
                    out popup.titre,
                    out description,
                    Chip(Pictures.Hourglass, PlainTime, out popup.tempRequis)
                ),
                Price(out popup.listeObjetRequi),
                Choices(out popup.btnAnnuler, out popup.btnSkip, out start)
            )
            .Outside(out popup.zoneExterieur);
    }

    /// <summary>
    /// Returns the row itself, so a caller can append to it, as Construction and Treehouse do with
    /// the worker. Name and description start without a text.
    /// </summary>
    private static Node Subject(out Image icon, out Label name, out Label description, Node time) =>
        Row(
                Showcase(out icon, 300),
                Column(Heading(out name).FontSize(48), Paragraph(out description).Tinted(Theme.SoftInk), time)
                    .Spaced(14)
                    .Aligned(Align.Left)
            )
            .Spaced(32);

    /// <summary>
    /// The inner row is what goes out as cells, so items added later stay together ahead of the
    /// quantity control. Without a quantity the outer row is passed null in its place.
    /// </summary>
    private static Node Price(out Node cells, Node? quantity = null) =>
        Inset(Heading("fiche.prix").FontSize(32), Row(cells = Row().Spaced(22).Snug(), quantity).Spaced(30));
}
