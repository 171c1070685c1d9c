/*
 * Builds four popups of the same shape: a title, a picture beside a text, and one or two buttons.
 * Install ties each builder to a popup id; the builder hands the popup its labels and buttons
 * through out arguments. Message gives the middle part its common look, and Sheet's result
 * supplies the outside area that each popup keeps.
 */
namespace Perchoir.Content;

/// <summary>The small popups that tell the player something or ask for a yes or a no.</summary>
public static class MessagePopups
{
    private const float Width = 1080;

    public static void Install()
    {
        Layouts.Add<PopupInformation>(Popup.id.INFORMATION, Information);
        Layouts.Add<PopupConfirmation>(Popup.id.CONFIRMATION, Confirmation);
        Layouts.Add<PopupContrainte>(Popup.id.ECHANGE_CONTRAINTE, Refusal);
        Layouts.Add<PopupManqueDespace>(Popup.id.MANQUE_DESPACE, NoRoom);
    }

    private static void Information(Node root, PopupInformation popup)
    {
        // The voice goes out through the effects group, not the music.
        popup.voix = root.Add(new AudioSource { Output = Sounds.EffectsGroup });
        popup.localize = root.Add<Narration>();
        Sheet(
                root,
                Width,
                Title("popupinformation.titre"),
                Message(Showcase(out popup.illustration), Paragraph(out popup.contenu)),
                Button("commun.ok", Tone.Go, Glyphs.Check, out popup.btnOk)
            )
            .Outside(out popup.zoneExterieur);
        // Showcase assigns this image during the Sheet call, so its first picture can be set only
        // now.
        popup.illustration.Sprite = Pictures.Letter;
    }

    // Alix asks: she is the first friend a player meets, so the face is never a stranger's.
    private static void Confirmation(Node root, PopupConfirmation popup) =>
        Sheet(
                root,
                Width,
                Title("popupconfirmation.titre"),
                Message(Portrait(out var portrait, 220).Showing(portrait, Cast.Alix), Paragraph(out popup.contenu)),
                Row(
                    Button("commun.non", Tone.Quiet, out popup.btnNon),
                    Button("commun.oui", Tone.Go, Glyphs.Check, out popup.btnOui)
                )
            )
            .Outside(out popup.zoneExterieur);

    private static void Refusal(Node root, PopupContrainte popup)
    {
        // The sheet opens with Cosme's portrait; the sad face is only handed over here, not shown.
        popup.marloSad = Cast.SadMarlo.Portrait();
        Sheet(
                root,
                Width,
                Title("popupechangecontrainte.titre"),
                Message(
                    Portrait(out popup.portrait, 220).Showing(popup.portrait, Cast.Cosme),
                    Paragraph(out popup.textTitre)
                ),
                Button("commun.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.ZoneExterieur);
    }

    /// <summary>
    /// Picture and text are fixed, so the popup receives no label to fill, only its buttons and the
    /// outside area.
    /// </summary>
    private static void NoRoom(Node root, PopupManqueDespace popup) =>
        Sheet(
                root,
                Width,
                Title("popupmanquedespace.titre"),
                Message(Showcase(Pictures.Bag), Paragraph("popupmanquedespace.texte")),
                Row(
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler),
                    Button("popupmanquedespace.marche", Tone.Go, Pictures.Market, out popup.btnOuvrirInventaire)
                )
            )
            .Outside(out popup.zoneExterieur);

    /// <summary>
    /// Sets the size and alignment of the text for all four popups, so callers pass a plain
    /// paragraph.
    /// </summary>
    private static Node Message(Node picture, Node text) =>
        Row(picture, text.FontSize(36).Aligned(Align.Left)).Spaced(36);

    /// <summary>
    /// Gives a portrait its face in the middle of an expression. The call to Portrait is the
    /// receiver and runs before the arguments are read, so the image it assigns is ready here. The
    /// frame is returned, since that is what Message lays out.
    /// </summary>
    private static Node Showing(this Node frame, Image portrait, Look look)
    {
        portrait.Sprite = look.Portrait();
        return frame;
    }
}
