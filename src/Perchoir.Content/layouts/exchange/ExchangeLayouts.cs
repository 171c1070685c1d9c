/*
 * Builds the popups for buying, selling, redeeming a code, receiving items and reading about one,
 * and the yes-or-no question about sweets. Install ties each builder to a popup id. A builder
 * makes the nodes and, through out parameters, fills the fields of the popup object it is given.
 * Buy, Sell and BuyWithSweets all end in Quantity, which lays out what they share and takes the
 * title, price, balance and confirm button from them.
 */
namespace Perchoir.Content;

/// <summary>The popups that trade, receive and describe items, and the question before sweets are spent.</summary>
public static class ExchangeLayouts
{
    /// <summary>Six letters and the space between their halves.</summary>
    private const int CodeLength = 7;

    /// <summary>
    /// The id and the popup type are paired by hand. The compiler checks that a builder accepts its
    /// popup type, but not that the id belongs to it.
    /// </summary>
    public static void Install()
    {
        Layouts.Add<PopupEchangeAchat>(Popup.id.ECHANGE_ACHAT, Buy);
        Layouts.Add<PopupEchangeVente>(Popup.id.ECHANGE_VENTE, Sell);
        Layouts.Add<PopupEchangeSuperMonaie>(Popup.id.ECHANGE_SUPERMONNAIE, BuyWithSweets);
        Layouts.Add<PopupEchangeRecuperation>(Popup.id.ECHANGE_RECUPERATION, Code);
        Layouts.Add<PopupEchangeRecoiArticle>(Popup.id.ECHANGE_RECOI_ARTICLE, Received);
        Layouts.Add<PopupFicheArticle>(Popup.id.FICHE_ARTICLE, Article);
        Layouts.Add<PopupConfirmationUtiliserPateDeFruit>(Popup.id.CONFIRMATION_PATE_FRUIT, SpendSweets);
    }

    /// <summary>
    /// Here textTitre is the label of the price chip and not of the title, which is a fixed term.
    /// The player's coins are added afterwards as a chip on the node Quantity returns, hung
    /// slightly past its top right corner.
    /// </summary>
    private static void Buy(Node root, PopupEchangeAchat popup) =>
        Quantity(
                root,
                popup,
                Title("popupechangeachat.titre"),
                Chip(Pictures.Coins, "popupechangeachat.prix", out popup.textTitre),
                Caption("popupechangeachat.reste", out popup.textNombrePieceRestante),
                Button("popupechangeachat.confirmer", Tone.Go, Glyphs.Check, out popup.btnConfirmer)
            )
            .With(Chip(Pictures.Coins, out popup.quantiterMonaieJoueur).At(Align.TopRight, -14, -18));

    /// <summary>
    /// Fills the same fields as Buy, with textTitre again the price, but adds no chip for the
    /// player's coins.
    /// </summary>
    private static void Sell(Node root, PopupEchangeVente popup) =>
        Quantity(
            root,
            popup,
            Title("popupechangevente.titre"),
            Chip(Pictures.Coins, "popupechangevente.prix", out popup.textTitre),
            Caption("popupechangevente.reste", out popup.textNombrePieceRestante),
            Button("popupechangevente.confirmer", Tone.Go, Glyphs.Check, out popup.btnConfirmer)
        );

    /// <summary>
    /// Unlike in Buy and Sell, textTitre really is the title here, and the price goes to
    /// textNombreprix. There is no balance line, so null is passed. The price and confirm terms are
    /// those of Buy, so rewording them changes both popups.
    /// </summary>
    private static void BuyWithSweets(Node root, PopupEchangeSuperMonaie popup) =>
        Quantity(
            root,
            popup,
            Title(out popup.textTitre),
            Chip(Pictures.Sweets, "popupechangeachat.prix", out popup.textNombreprix),
            balance: null,
            Button("popupechangeachat.confirmer", Tone.Premium, Pictures.Sweets, out popup.btnConfirmer)
        );

    /// <summary>
    /// Fills the fields declared by PopupQuantite. Those of the derived popup are already set on
    /// entry, because the caller's arguments are evaluated first. A null balance leaves the price
    /// alone beside the stepper. The node is returned so that a caller can add to it, as Buy does.
    /// </summary>
    private static Node Quantity(Node root, PopupQuantite popup, Node title, Node price, Node? balance, Node confirm) =>
        Sheet(
                root,
                width: 1040,
                title,
                Row(
                        Showcase(out popup.iconeArticle, 220),
                        Column(Heading(out popup.NomItem).FontSize(44), Paragraph(out popup.textDescripton))
                            .Spaced(6)
                            .Aligned(Align.Left)
                    )
                    .Spaced(32),
                Inset(
                    Row(
                        Stepper(out popup.btnDeminuer, out popup.inputNombreArticle, out popup.btnAugmenter),
                        Column(price, balance).Spaced(4)
                    )
                ),
                Row(Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler), confirm)
            )
            .Outside(out popup.ZoneExterieur);

    private static void Code(Node root, PopupEchangeRecuperation popup)
    {
        // Made ahead of the sheet because inputCode, and so the label enlarged on the next line,
        // does not exist until Field has run. The length limit counts the space: three letters, a
        // space and three letters make 7.
        var code = Field(out popup.inputCode, "popupechangerecuperation.exemple", CodeLength).Tall(104);
        popup.inputCode.Label!.FontSize = 54;
        Sheet(
                root,
                width: 960,
                Title("popupechangerecuperation.titre"),
                Row(Showcase(Pictures.Gift, 220), Column(Paragraph("popupechangerecuperation.texte"), code)).Spaced(32),
                Row(
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler),
                    Button("commun.confirmer", Tone.Go, Glyphs.Check, out popup.btnConfirmer)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    private static void Received(Node root, PopupEchangeRecoiArticle popup)
    {
        (popup.element, popup.iconeAjout) = (SharedParts.CellTemplate, FlyingIcons.ToTheBag);
        // Two nodes are involved: items is the window that scrolls, and conteneurlisteArticle is
        // the content inside it, where the cells belong. The height given here holds only until
        // AsTallAs first runs.
        var items = ScrollGrid(out popup.conteneurlisteArticle).Tall(Theme.CellSide);
        // The component goes on the window and measures the content. Content 200 high gives a
        // window of 208; content 600 high gives 460, and the rest is reached by scrolling.
        items.Add(new AsTallAs(popup.conteneurlisteArticle.Rect, most: 460));
        Sheet(
                root,
                width: 1020,
                Title("popupechangerecoiarticle.titre"),
                Row(Picture(Pictures.Gift, 110), Paragraph(out popup.texte).FontSize(36)),
                items,
                Button("commun.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.zoneExterne);
    }

    private static void Article(Node root, PopupFicheArticle popup)
    {
        // The source goes on the popup's root, ahead of Narration on the same node, and plays
        // through the effects group.
        root.Add(new AudioSource { Output = Sounds.EffectsGroup });
        root.Add<Narration>();
        // All three buttons are built, so their fields are set, but cancel and confirm start
        // hidden. Only "continue" shows until something makes the others visible.
        Sheet(
                root,
                width: 1000,
                Title(out popup.titre),
                Row(Showcase(out popup.iconeItem, 260), Paragraph(out popup.contenu).FontSize(34))
                    .Spaced(36)
                    .Aligned(Align.Left),
                Row(
                    Button("commun.continuer", Tone.Go, out popup.btnContinuer),
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler).Hidden(),
                    Button(PopupFicheArticle.TermeEquiper, Tone.Go, Glyphs.Check, out popup.btnConfirmer).Hidden()
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    /// <summary>
    /// The label that goes out as titre is the question in the paragraph. The sheet's own title is
    /// a fixed term and is not handed to the popup.
    /// </summary>
    private static void SpendSweets(Node root, PopupConfirmationUtiliserPateDeFruit popup) =>
        Sheet(
                root,
                width: 940,
                Title("item.superMonnaie.titre"),
                Row(
                        Showcase(Pictures.Sweets, 220),
                        Column(
                            Paragraph("popuppaspatedefruit.titre", out popup.titre).FontSize(36),
                            Row(Caption("popuppaspatedefruit.reserve"), Chip(Pictures.Sweets, out popup.qtePate))
                        )
                    )
                    .Spaced(32),
                Row(
                    Button("commun.non", Tone.Quiet, out popup.btnNon),
                    Button("commun.oui", Tone.Premium, out popup.btnOui)
                )
            )
            .Outside(out popup.zoneExterieur);

    /// <summary>Keeps a scrolling window no taller than what it holds.</summary>
    private sealed class AsTallAs(UiRect content, float most) : Component
    {
        /// <summary>
        /// Added once to the content's height, so it covers the top and bottom edges together.
        /// </summary>
        private const float Border = 8;

        /// <summary>
        /// Recomputed on each late frame, so the window follows cells being added or removed
        /// without being told.
        /// </summary>
        protected override void OnLateFrame() => Node.Rect.Height = Math.Min(content.Height + Border, most);
    }
}
