/*
 * Connects the game to a store, starts purchases and credits what was paid for.
 * InitializePurchasing finds or creates the store and registers this component as its listener;
 * BuyPack resolves a position to a product id, and BuyProductID hands the product to the store.
 * The outcome comes back later through ProcessPurchase or OnPurchaseFailed. The value that
 * ProcessPurchase returns decides whether the store forgets the purchase or keeps it to report
 * again.
 */
using System.Runtime.InteropServices;

namespace Perchoir;

/// <summary>A pack of premium currency on sale.</summary>
public sealed record Pack(string IdPack, string IdObjetARecevoir, double Quantite);

/// <summary>
/// Buys packs from the store and credits them. The store outlives the scene and calls the purchaser that last
/// connected to it; the listener's side still reaches the game only through the game manager of the moment.
/// </summary>
public sealed class Purchaser : Component, IStoreListener
{
    public const string SousTypeSuperMonaie = "supermonaie";

    private const float SecondsToConnect = 5;

    public List<Pack> listePack = [];

    /// <summary>Holds the <see cref="IMagasin"/>; made once and kept.</summary>
    public Template modeleMagasin = null!;

    /// <summary>
    /// Null until InitializePurchasing has run; until then the product list is empty and purchases
    /// are refused.
    /// </summary>
    private IMagasin? magasin;

    public bool IsInitialized() => magasin is { IsReady: true };

    public IReadOnlyList<Product> getProduct() => magasin?.Products ?? [];

    public void InitializePurchasing()
    {
        // A store kept from an earlier scene is ready already, yet must learn that this purchaser now listens.
        var isNewHere = magasin is null;
        magasin ??= Scenes.Find<IMagasin>() ?? OpenStore();
        // A store that is still connecting may be asked again: MagasinDEssai then only replaces
        // its listener and does not connect twice.
        if (isNewHere || !IsInitialized())
            magasin.Initialize(
                this,
                listePack.Select(pack => new ProductDefinition(pack.IdPack, pack.IdObjetARecevoir, pack.Quantite))
            );
    }

    public IEnumerator<Wait> connectionStore()
    {
        InitializePurchasing();
        var giveUpAt = Clock.GameTime + SecondsToConnect;
        // Ends on success or after five seconds of game time, so the caller must check
        // IsInitialized to know which.
        yield return Wait.Until(() => IsInitialized() || Clock.GameTime > giveUpAt);
    }

    /// <param name="id">The pack's place in the list, from 1.</param>
    public void BuyPack(int id)
    {
        // With three packs, 1 reads index 0 and 3 reads index 2; 0 and 4 are ignored.
        if (id >= 1 && id <= listePack.Count)
            BuyProductID(listePack[id - 1].IdPack);
    }

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }
        Log.Info("productId " + productId);
        // The pattern rejects both an unknown id, which gives null, and a product marked
        // unavailable.
        if (getProduct().FirstOrDefault(product => product.Id == productId) is not { IsAvailable: true } product)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }
        Log.Info($"Purchasing product asychronously: '{productId}'");
        magasin!.InitiatePurchase(product);
    }

    /// <summary>Only phone stores restore purchases.</summary>
    public void RestorePurchases() =>
        Log.Info(
            IsInitialized()
                ? "RestorePurchases FAIL. Not supported on this platform. Current = "
                    + RuntimeInformation.RuntimeIdentifier
                : "RestorePurchases FAIL. Not initialized."
        );

    public void OnInitialized() => Log.Info("OnInitialized: PASS");

    public void OnInitializeFailed(string error) => Log.Info("OnInitializeFailed InitializationFailureReason:" + error);

    public void OnDeferred(Product item) => Log.Info("Purchase deferred: " + item.Id);

    public PurchaseResult ProcessPurchase(Product product)
    {
        // Without a game there is nothing to credit. Pending keeps the purchase on the store's
        // list, to be reported again when a store next connects.
        if (GameManager.InstanceOrNull is not { } game)
        {
            Log.Info("No gameManager, cannot process purchsae");
            return PurchaseResult.Pending;
        }

        var (_, subtype, quantity) = product.Definition;
        Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        Log.Info("id " + subtype);
        if (subtype == SousTypeSuperMonaie)
        {
            Log.Info("qte " + NumberText.Of(quantity));
            // The setter adds the rise in the total to the balance: from 500, a pack of 100 gives
            // 600 and credits 100. The quantity is a double, so the sum cannot wrap, and the
            // conversion caps it at int.MaxValue.
            game.donnees.SuperMonaieAchetee = int.CreateSaturating(game.donnees.SuperMonaieAchetee + quantity);
        }
        else
        {
            Log.Info($"ProcessPurchase: invalid payout: '{subtype}'");
        }
        game.uiManager.actualiserInterface();
        // An unknown subtype also ends here: nothing is credited, and the store drops the
        // purchase.
        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure failureReason)
    {
        var popups = GameManager.InstanceOrNull?.popupManager;
        // Disabled payments take precedence over the reason given. A pending earlier purchase
        // shows no message and is only logged, as is any failure without a game manager.
        if (magasin is { CanMakePayments: false })
            popups?.afficherPopupContrainte(-1, CleeTraduction.messageErreurAchatDesactivee);
        else if (failureReason == PurchaseFailure.UserCancelled)
            Log.Info("user cancelled");
        else if (failureReason == PurchaseFailure.PaymentDeclined)
            popups?.afficherPopupContrainte(-1, CleeTraduction.messageErreurPaiement);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    protected override void OnStart() => InitializePurchasing();

    private IMagasin OpenStore()
    {
        var node = modeleMagasin.Instantiate();
        // Keeping the node lets the next scene's purchaser find this store instead of opening a
        // second one.
        Scenes.Keep(node);
        return node.Require<IMagasin>();
    }
}
