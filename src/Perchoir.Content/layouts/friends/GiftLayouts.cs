/*
 * Lays out the steps of giving items to a friend: a screen for choosing from the inventory, a
 * popup for the quantity, one to confirm, and one each for items sent and received. Install
 * registers a builder for each, and the last two share Parcel, which differs only by the term
 * prefix it is given. Parcel and Choose hand over SharedParts.CellTemplate with an empty container
 * for the cells. The confirmation borrows its portrait and counts from FriendLayouts.
 */
namespace Perchoir.Content;

/// <summary>Choosing a gift by hand, confirming it, and the items that passed between friends.</summary>
public static class GiftLayouts
{
    public static void Install()
    {
        Layouts.Add<EcranAmisEnvoisItems>(UI.UI.idUI.ENVOI_ITEM_AMI, Choose);
        Layouts.Add<PopupAmisEnvoyer>(Popup.id.AMIS_ENVOYER, Quantity);
        Layouts.Add<PopupAmisConfirmation>(Popup.id.AMIS_CONFIRMATION, Confirm);
        // The lambda is there to supply the prefix: "popupamisenvoi" makes Parcel look up
        // popupamisenvoi.titre and popupamisenvoi.texte.
        Layouts.Add<PopupAmisConfirmationEnvoi>(Popup.id.AMIS_CONFIRMATION_ENVOI, (root, popup) =>
            Parcel(root, popup, "popupamisenvoi")
        );
        Layouts.Add<PopupAmisRecevoirRessources>(Popup.id.AMIS_RECEVOID_RESSOURCES, (root, popup) =>
            Parcel(root, popup, "popupamisreception")
        );
    }

    private static void Choose(Node root, EcranAmisEnvoisItems screen)
    {
        screen.element = SharedParts.CellTemplate;
        // Made before the page because the board below reads it back from the field. Its size is
        // fixed and it does not scroll, so the cells have to fit within 1570 by 630.
        screen.conteneurInventaire = Group().Sized(1570, 630);
        Page(
            root,
            Backdrops.Meadow,
            BackButton(out screen.btnRetour),
            Title("ecranamisenvoi.titre"),
            Board(Paragraph("ecranamisenvoi.texte"), Inset(screen.conteneurInventaire))
        );
    }

    /// <summary>
    /// The label of the "reste" line goes out with the stepper's controls, so the popup can update
    /// the number left as the quantity changes.
    /// </summary>
    private static void Quantity(Node root, PopupAmisEnvoyer popup) =>
        Sheet(
                root,
                width: 940,
                Title("popupamisenvoyer.titre"),
                Row(
                        Showcase(Pictures.Gift, 220),
                        Inset(
                            Stepper(out popup.btnDeminuer, out popup.inputNombreArticle, out popup.btnAugmenter),
                            Paragraph("popupamisenvoyer.reste", out popup.textNombreArticleRestant)
                        )
                    )
                    .Spaced(32),
                Row(
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler),
                    Button("commun.confirmer", Tone.Go, Glyphs.Check, out popup.btnConfirmer)
                )
            )
            .Outside(out popup.ZoneExterieur);

    /// <summary>
    /// Both counts and the portrait start without the friend's data; the popup receives their
    /// labels and image to fill in.
    /// </summary>
    private static void Confirm(Node root, PopupAmisConfirmation popup) =>
        Sheet(
                root,
                width: 940,
                Title("popupconfirmation.titre"),
                Row(
                        FriendLayouts.Face(out popup.portrait, 200),
                        Column(
                            Paragraph("popupamisconfirmation.texte"),
                            FriendLayouts.Figures(out popup.textPieces, out popup.textItem)
                        )
                    )
                    .Spaced(32),
                Row(Button("commun.non", Tone.Quiet, out popup.btnNon), Button("commun.oui", Tone.Go, out popup.btnOui))
            )
            .Outside(out popup.zoneExterieur);

    /// <summary>
    /// Takes the base type PopupAmisArticles, so it can fill only the fields that the sent and
    /// received popups have in common.
    /// </summary>
    private static void Parcel(Node root, PopupAmisArticles popup, string terms)
    {
        popup.element = SharedParts.CellTemplate;
        // The popup places each cell by its left edge, and cells are pinned by their middle.
        popup.conteneurlisteArticle = Group().Sized(0).At(Align.Center, x: Theme.CellSide / 2, y: -5);
        // The container has no size of its own, so the inset around it could not take its height
        // from it. Tall(210) provides the room for one row of cells.
        Sheet(
                root,
                width: 1140,
                Title($"{terms}.titre"),
                Row(Picture(Pictures.Gift, 110), Paragraph($"{terms}.texte").FontSize(36)),
                Inset(popup.conteneurlisteArticle).Tall(210),
                Button("commun.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.zoneExterne);
    }
}
