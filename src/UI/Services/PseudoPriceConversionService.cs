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

    private readonly Dictionary<string, Dictionary<eCurrency, string>> _prices = new(StringComparer.Ordinal);

    public PseudoPriceConversionService(eCurrency currency = eCurrency.EUR)
    {
        Currency = currency;
        foreach (var (tier, eur, usd) in Tiers)
        {
            _prices[tier] = new Dictionary<eCurrency, string> { [eCurrency.EUR] = eur, [eCurrency.USD] = usd };
        }
    }

    public eCurrency Currency { get; }

    public IReadOnlyDictionary<string, Dictionary<eCurrency, string>> Prices => _prices;

    public string TryConvertToRealPrice(string pseudoPrice) => pseudoPrice;
}
