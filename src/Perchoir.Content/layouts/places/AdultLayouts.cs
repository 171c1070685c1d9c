/*
 * Builds two popups: one tells a child that an adult caught it, the other asks for the answer to a
 * formula. Install registers a builder for each popup id. A builder fills the root node it is
 * given and, while doing so, assigns the popup's fields with the controls it creates, so the
 * popup's own code works on these nodes. Texts are given as translation keys.
 */
namespace Perchoir.Content;

/// <summary>What an adult says to the child it caught, and the question that only an adult should answer.</summary>
public static class AdultLayouts
{
    /// <summary>
    /// The negative offsets push the cross 18 units past the cell's top right corner.
    /// </summary>
    private static readonly Template Taken = new(nameof(Taken), root =>
    {
        SharedParts.AsCell(root, 130);
        root.With(Picture(Pictures.Cross, 62).At(Align.TopRight, -18, -18));
    });

    public static void Install()
    {
        Layouts.Add<PopupMessageAdulteAttrape>(Popup.id.MESSAGE_ADULTE_ATRAPE, Caught);
        Layouts.Add<PopupProuverAdulte>(Popup.id.PROUVER_ADULTE, Gate);
    }

    private static void Caught(Node root, PopupMessageAdulteAttrape popup)
    {
        // The popup gets the template, not finished cells: coneteneurListeConfisquer below starts
        // as an empty row.
        popup.element = Taken;
        // btnArticle is still assigned although its button is hidden, so popup code that uses the
        // field finds a button there.
        Sheet(
                root,
                width: 1400,
                Title("capturemessage.titre", out popup.titre),
                Row(
                        Portrait(out popup.PortraitAdulte, 300)
                            .With(Picture(Pictures.Notice, 84).At(Align.TopRight, -26, -26))
                            .Turned(3),
                        Inset(
                            Paragraph(out popup.textDescription),
                            popup.coneteneurListeConfisquer = Row().Spaced(28),
                            Chip(Pictures.Hourglass, "capturemessage.retenue", out popup.tempConfisquer)
                        ),
                        Portrait(out popup.portraitEnfant, 190).Turned(-5)
                    )
                    .Spaced(36),
                Row(
                    // No catch can be settled with an article, so its button would only ever be greyed.
                    Button("capturemessage.article", Tone.Quiet, Pictures.Bag, out popup.btnArticle).Hidden(),
                    Button("capturemessage.payer", Tone.Premium, Pictures.Sweets, out popup.btnSuperMonaie),
                    Button("capturemessage.accepter", Tone.Go, out popup.btnContinuer)
                )
            )
            .Outside(out popup.zoneExterne);
    }

    /// <summary>
    /// The formula's label is created without a text here, while "=" is written literally instead
    /// of through a key. The field takes at most three characters, so 999 is the highest number
    /// that fits.
    /// </summary>
    private static void Gate(Node root, PopupProuverAdulte popup) =>
        Sheet(
            root,
            width: 900,
            Title("popupprouveradulte.titre"),
            Paragraph("popupprouveradulte.texte"),
            Inset(
                Row(
                    Picture(Pictures.Padlock),
                    Heading(out popup.textFormule).FontSize(64),
                    Heading().Saying("=").FontSize(64),
                    Field(out popup.champReponce, maxLength: 3).Wide(170)
                )
            ),
            Button("commun.confirmer", Tone.Go, Glyphs.Check, out popup.btnOk)
        );
}
