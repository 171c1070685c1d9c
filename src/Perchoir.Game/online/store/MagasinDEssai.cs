namespace Perchoir;

/// <summary>The store that stands in for a real one. It takes no money: at its till the player picks the outcome.</summary>
public sealed class MagasinDEssai : Component, IMagasin
{
    private const string PendingPreference = "achatsEnAttente";
    private const char Separator = ';';

    /// <summary>A <see cref="CaisseDEssai"/>.</summary>
    public Template caisse = null!;
    public Dictionary<string, decimal> prix = [];
    public string devise = "";

    private IStoreListener listener = null!;
    private Node? openTill;
    private bool connecting;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public bool IsReady { get; private set; }

    public bool CanMakePayments => true;

    /// <summary>Paid for and not yet credited. They are kept on disk, so that none is lost to a crash or a change of scene.</summary>
    private static string[] Pending
    {
        get => Preferences.GetText(PendingPreference).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        set
        {
            Preferences.SetText(PendingPreference, string.Join(Separator, value));
            Preferences.Save();
        }
    }

    /// <summary>Once connected, a later call only hands the answers to the new listener.</summary>
    public void Initialize(IStoreListener listener, IEnumerable<ProductDefinition> products)
    {
        // The store outlives the scene of its first listener, which it would otherwise keep alive whole.
        this.listener = listener;
        if (connecting)
            return;
        connecting = true;
        StartRoutine(Connect([.. products]));
    }

    public void InitiatePurchase(Product product) => StartRoutine(Sell(product));

    private IEnumerator<Wait> Connect(ProductDefinition[] definitions)
    {
        yield return Wait.Frame;
        Products =
        [
            .. definitions.Select(row => new Product(
                row,
                prix.GetValueOrDefault(row.Id),
                devise,
                prix.ContainsKey(row.Id)
            )),
        ];
        IsReady = true;
        listener.OnInitialized();
        foreach (var id in Pending)
            if (Products.FirstOrDefault(product => product.Id == id) is { } product)
                Report(product);
    }

    private IEnumerator<Wait> Sell(Product product)
    {
        yield return Wait.Frame;
        if (openTill.Exists())
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            yield break;
        }

        openTill = caisse.Instantiate(Node);
        var till = openTill.Require<CaisseDEssai>();
        till.quantite.SetParameter("nombre", NumberText.Of(product.Definition.PayoutQuantity));
        yield return Wait.Until(() => till.Answered);
        openTill.Destroy();
        if (till.Failure is { } failure)
        {
            listener.OnPurchaseFailed(product, failure);
            yield break;
        }
        Pending = [.. Pending, product.Id];
        Report(product);
    }

    private void Report(Product product)
    {
        if (listener.ProcessPurchase(product) == PurchaseResult.Pending)
            return;
        var pending = Pending.ToList();
        pending.Remove(product.Id);
        Pending = [.. pending];
    }
}

/// <summary>The stand-in store's own sheet, where a real one would ask for payment.</summary>
public sealed class CaisseDEssai : Component
{
    public Label quantite = null!;
    public Button btnAccepter = null!;
    public Button btnAnnuler = null!;
    public Button btnRefuser = null!;

    public bool Answered { get; private set; }

    public PurchaseFailure? Failure { get; private set; }

    protected override void OnStart()
    {
        btnAccepter.Clicked += () => Answered = true;
        btnAnnuler.Clicked += () => (Answered, Failure) = (true, PurchaseFailure.UserCancelled);
        btnRefuser.Clicked += () => (Answered, Failure) = (true, PurchaseFailure.PaymentDeclined);
    }
}
