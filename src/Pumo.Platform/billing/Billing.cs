using System.Globalization;

namespace Pumo.Platform;

/// <summary>
/// What both forms of the purchase service share: the registered products, their prices in dollars, and order numbers that no
/// other purchase has, in any run.
/// The application setting "store" set to "off" makes it fail to start, as a device without a store account does.
/// </summary>
public abstract class Billing : IBilling
{
    const string Currency = "USD";

    readonly Dictionary<string, BillingProduct> products = [];

    /// <summary>The service of the installed platform.</summary>
    public static Billing Current => PlatformHost.Current.Billing;

    public static bool IsSwitchedOff => AppSettings.Get("store") == "off";

    /// <summary>Every purchase started on this service, the last at the end.</summary>
    public List<PendingPurchase> Purchases { get; } = [];

    public PendingPurchase? Open => Purchases.LastOrDefault(purchase => !purchase.HasEnded);

    /// <summary>
    /// Tells the game's own service of each confirmed order, as a store's server would, before the purchase completes; given
    /// whether the service took it.
    /// </summary>
    public Action<PendingPurchase, Action<bool>>? Recorder { get; set; }

    public void Start(IReadOnlyDictionary<string, decimal> listPrices, Action<bool, string?> ready)
    {
        string? refusal = IsSwitchedOff ? "The store is switched off in the application's settings." : StartRefusal;
        if (refusal is null)
        {
            foreach (var (id, price) in listPrices)
                products[id] = new(id, PriceText(price), price, Currency, !Unavailable.Contains(id));
        }

        MainThread.Post(() => ready(refusal is null, refusal));
    }

    public BillingProduct? Product(string id) => products.GetValueOrDefault(id);

    public PendingPurchase Buy(string id, Action<PurchaseEnd> ended)
    {
        var product = Product(id) ?? new BillingProduct(id, "", 0, Currency, IsAvailable: false);
        var purchase = new PendingPurchase(product, $"TEST-{Guid.NewGuid():N}", ended, Recorder);
        Purchases.Add(purchase);
        if (!product.IsAvailable)
            purchase.Fail($"{id} cannot be bought.");
        else
            Ask(purchase);
        return purchase;
    }

    /// <summary>Why starting fails, or null when it succeeds.</summary>
    protected virtual string? StartRefusal => null;

    /// <summary>Products that are registered but cannot be bought.</summary>
    protected virtual IReadOnlySet<string> Unavailable => new HashSet<string>();

    /// <summary>Hands a purchase to whoever decides it.</summary>
    protected abstract void Ask(PendingPurchase purchase);

    static string PriceText(decimal price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);
}
