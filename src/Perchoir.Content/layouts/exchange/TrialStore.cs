/*
 * Lists the packs of sweets once, in Offers, and derives from that list the shop's shelves, the
 * purchaser's packs and the trial store's prices. Install registers the shop popup. NewPurchaser
 * returns a Purchaser holding the Store template, which in turn carries the Till template, a sheet
 * with buttons to accept, refuse or cancel. A change to a pack belongs in Offers, from where it
 * reaches them all.
 */
namespace Perchoir.Content;

/// <summary>The packs of sweets, the shop that shows them, and the make-believe store that sells them for no money.</summary>
public static class TrialStore
{
    private const string Currency = "CAD";

    /// <summary>Above the popups, as a real store's sheet would be.</summary>
    private const int TillOrder = 500;

    /// <summary>
    /// The id is the pack's id, the key of its price, the name of its node and icon, and the end of
    /// its term, as in boutique.bocal. It must be unique, since ToDictionary throws on a duplicate.
    /// The order is shared too: index 2 is "bocal" on the shelves, in listeBtn and in listePack.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("poignee", 5, 0.99m, MaterialArt.Sweets),
        new("cornet", 12, 1.99m, SweetsArt.Cone),
        new("bocal", 35, 4.99m, SweetsArt.Jar),
        new("panier", 75, 9.99m, SweetsArt.Basket),
        new("brouette", 160, 19.99m, SweetsArt.Barrow),
    ];

    /// <summary>
    /// No outside zone is set on this sheet, unlike the shop's, so the till is handed just its
    /// three buttons and the quantity label.
    /// </summary>
    private static readonly Template Till = Layouts.Template<CaisseDEssai>(
        (root, till) =>
        {
            Sheet(
                root,
                width: 1100,
                Title("caisse.titre"),
                Row(
                        Showcase(Pictures.Sweets, 220),
                        Column(Heading("caisse.quantite", out till.quantite).FontSize(46), Paragraph("caisse.texte"))
                            .Aligned(Align.Left)
                    )
                    .Spaced(32),
                Row(
                    Button("commun.annuler", Tone.Quiet, out till.btnAnnuler),
                    Button("caisse.refuser", Tone.Wood, out till.btnRefuser),
                    Button("caisse.accepter", Tone.Go, Glyphs.Check, out till.btnAccepter)
                )
            );
            root.Require<Canvas>().SortingOrder = TillOrder;
        }
    );

    /// <summary>
    /// Adds no nodes and only fills the store's fields. Prices are looked up by offer id, so
    /// "bocal" gives 4.99.
    /// </summary>
    private static readonly Template Store = Layouts.Template<MagasinDEssai>(
        (_, store) =>
            (store.caisse, store.devise, store.prix) = (
                Till,
                Currency,
                Offers.ToDictionary(offer => offer.Id, offer => offer.Price)
            )
    );

    public static void Install() => Layouts.Add<PopupAchatChoixSupermonnaie>(Popup.id.LISTE_ACHAT_MONNAIE, Shop);

    /// <summary>For the game manager's node.</summary>
    public static Purchaser NewPurchaser() =>
        new()
        {
            modeleMagasin = Store,
            listePack = [.. Offers.Select(offer => new Pack(offer.Id, Purchaser.SousTypeSuperMonaie, offer.Sweets))],
        };

    private static void Shop(Node root, PopupAchatChoixSupermonnaie popup)
    {
        // Must be allocated before the row is built, because Shelf writes each button straight
        // into its slot. The spread runs through the offers at once and in order, so slot i
        // belongs to Offers[i].
        popup.listeBtn = new Button[Offers.Length];
        Sheet(
                root,
                width: 1500,
                Title("boutique.titre"),
                CloseButton(out popup.btnContinuer),
                Row([.. Offers.Select((offer, index) => Shelf(offer, out popup.listeBtn[index]))]),
                Inset(Row(Picture(Glyphs.Info, 60).Tinted(Theme.Good), Heading("boutique.gratuit").FontSize(34)))
            )
            .Outside(out popup.zoneExterne);
    }

    private static Node Shelf(Offer offer, out Button button)
    {
        // Created first so that the calls below can fill its fields, and attached to the card only
        // once they have. The quantity is written here from the offer, while texteValeur, the
        // price, is left without text.
        var cell = new ElementCanvasItem();
        var card = Card(
                Heading($"boutique.{offer.Id}").FontSize(32),
                Showcase(offer.Picture, 210).Out(out cell.iconeItem),
                Chip(Pictures.Sweets, out cell.textQuantitier).Saying($"{offer.Sweets}"),
                Row(Outlined(out cell.texteValeur!).FontSize(34))
                    .Skinned(Tone.Premium.Square.Resting)
                    .Padded(new Insets(0, 0, 0, Tone.Lip))
                    .Tall(84)
            )
            .Named(offer.Id)
            .Wide(262)
            .Pressable(out button);
        // The cell gets the same button that goes out to listeBtn, so the two refer to one
        // control.
        card.Add(cell).btnItem = button;
        return card;
    }

    private sealed record Offer(string Id, int Sweets, decimal Price, Drawing Drawing)
    {
        /// <summary>
        /// Set when the offer is constructed, so the icon is requested once for each offer and not
        /// each time the shop is built.
        /// </summary>
        public Sprite Picture { get; } = Pen.Icon(Id, Drawing);
    }
}
