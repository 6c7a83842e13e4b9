namespace Cafe.UI.Services;

/// <summary>
/// A table of display prices per tier and currency. Prices are shown as the store gives them, so a conversion
/// returns its input; the table is kept for a screen that must show a tier's price without the store.
/// </summary>
public sealed class PseudoPriceConversionService : IPseudoPriceConversionService
{
    private static readonly (string Tier, string Eur, string Usd)[] Tiers =
    [
        ("1", "1.09", "0.99"),
        ("4", "4.79", "3.99"),
        ("5", "5.49", "4.99"),
        ("7", "7.99", "6.99"),
        ("8", "8.99", "7.99"),
        ("10", "10.99", "9.99"),
        ("15", "17.99", "14.99"),
        ("20", "21.99", "19.99"),
        ("25", "27.99", "24.99"),
        ("30", "32.99", "29.99"),
        ("50", "54.99", "49.99"),
        ("100", "109.99", "99.99"),
    ];

    // Built on first read: nothing in a normal start asks for it, so start-up does not pay for it.
    private readonly Lazy<Dictionary<string, Dictionary<eCurrency, string>>> _prices = new(BuildPrices);

    public PseudoPriceConversionService(eCurrency currency = eCurrency.EUR) => Currency = currency;

    public eCurrency Currency { get; }

    public IReadOnlyDictionary<string, Dictionary<eCurrency, string>> Prices => _prices.Value;

    /// <summary>Whether the table has been built yet.</summary>
    public bool PricesBuilt => _prices.IsValueCreated;

    public string TryConvertToRealPrice(string pseudoPrice) => pseudoPrice;

    private static Dictionary<string, Dictionary<eCurrency, string>> BuildPrices()
    {
        var prices = new Dictionary<string, Dictionary<eCurrency, string>>(StringComparer.Ordinal);
        foreach (var (tier, eur, usd) in Tiers)
        {
            prices[tier] = new Dictionary<eCurrency, string> { [eCurrency.EUR] = eur, [eCurrency.USD] = usd };
        }

        return prices;
    }
}
