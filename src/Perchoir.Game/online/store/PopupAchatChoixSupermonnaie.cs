using System.Globalization;

namespace Perchoir.UI;

/// <summary>The shop: a button for each pack of premium currency, named by its product id.</summary>
public sealed class PopupAchatChoixSupermonnaie : Popup
{
    public Button btnContinuer = null!;
    public Button zoneExterne = null!;

    /// <summary>In the order of the packs; each is an item cell, whose value shows the price.</summary>
    public Button[] listeBtn = [];

    private int idChoix;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterne];

    private static Purchaser Purchaser => GameManager.Instance.purchaser;

    /// <summary>
    /// Writes a price as the game's own region does when that region pays in its currency, or else as the first
    /// region that does.
    /// </summary>
    /// <remarks>Several regions share a currency and write it each its own way: "$0.99" in one, "0,99 $" in another.</remarks>
    public static string FormatCurrency(decimal amount, string currencyCode) =>
        (
            Uses(Texts.Culture, currencyCode)
                ? Texts.Culture
                : Array.Find(CultureInfo.GetCultures(CultureTypes.SpecificCultures), culture =>
                    Uses(culture, currencyCode)
                )
        )
            is { } found
            ? amount.ToString("C", found)
            : amount.ToString("0.00", Texts.Culture);

    public void afficher()
    {
        foreach (var bouton in listeBtn)
            if (Purchaser.getProduct().FirstOrDefault(product => product.Id == bouton.Node.Name) is { } product)
                bouton
                    .Node.Require<ElementCanvasItem>()
                    .texteValeur?.Text = FormatCurrency(product.Price, product.CurrencyCode);
    }

    /// <summary>Takes the answer of the adult gate, where one is put before the purchase.</summary>
    public void confirmationAdulte(string reponse, Popup popup)
    {
        if (reponse == Reponse.Oui)
            Choose(idChoix);
        else
            invokerRetourPopup(Reponse.Non);
    }

    protected override void OnStart()
    {
        Repondre(btnContinuer, Reponse.Non);
        Repondre(zoneExterne, Reponse.Non);
        foreach (var (index, bouton) in listeBtn.Index())
            bouton.Clicked += () => Choose(index + 1);
    }

    private static bool Uses(CultureInfo culture, string currencyCode)
    {
        try
        {
            return new RegionInfo(culture.Name).ISOCurrencySymbol.Equals(
                currencyCode,
                StringComparison.OrdinalIgnoreCase
            );
        }
        catch (ArgumentException)
        {
            // A culture without a region.
            return false;
        }
    }

    private void Choose(int pack)
    {
        idChoix = pack;
        Confirmer(CleeTraduction.confirmationAchatStore, Buy);
    }

    private void Buy()
    {
        if (!Http.IsNetworkReachable || !Purchaser.IsInitialized())
        {
            popupManager.afficherPopupContrainte(-1, CleeTraduction.messageErreurNetwork);
            return;
        }
        Purchaser.BuyPack(idChoix);
        invokerRetourPopup(Reponse.Oui);
    }
}
