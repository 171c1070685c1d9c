namespace Perchoir;

/// <summary>An in-app purchase service. It answers through its listener, never inside the call that asks.</summary>
public interface IMagasin
{
    /// <summary>The products as the store sells them; none until it is ready.</summary>
    IReadOnlyList<Product> Products { get; }

    bool IsReady { get; }

    bool CanMakePayments { get; }

    /// <summary>Connects, then reports again every purchase that was left pending.</summary>
    void Initialize(IStoreListener listener, IEnumerable<ProductDefinition> products);

    void InitiatePurchase(Product product);
}

/// <summary>The game's side of the purchase service.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    PurchaseResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure failureReason);

    void OnInitialized();

    /// <summary>The purchase waits for somebody's approval.</summary>
    void OnDeferred(Product item);
}

/// <summary>A consumable, under the same id in every store, and the amount of a currency that it pays out.</summary>
public sealed record ProductDefinition(string Id, string PayoutSubtype, double PayoutQuantity);

public sealed record Product(ProductDefinition Definition, decimal Price, string CurrencyCode, bool IsAvailable)
{
    public string Id => Definition.Id;
}

public enum PurchaseResult
{
    Complete,
    Pending,
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ExistingPurchasePending,
}
