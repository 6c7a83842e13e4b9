using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Formatting;

/// <summary>
/// Writes a store price in the local form of its currency (symbol, separators, decimals), from the price and its
/// ISO 4217 code. A code that no culture uses is not shown as an error word: the number is written with the code.
/// </summary>
public sealed class CurrencyConversor
{
    private readonly ILog _log;
    // Lazy: the map scans every culture of the platform, which only a price shown in money needs.
    private readonly Lazy<Dictionary<string, CultureInfo>> _map = new(Build);

    public CurrencyConversor(ILog log) => _log = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>The currency code to culture map, built once at first use: each code takes the first culture of the platform's list that uses it.</summary>
    public IReadOnlyDictionary<string, CultureInfo> ISOCurrenciesToACultureMap => _map.Value;

    public string ToString(string? currencyCode, float value)
    {
        var code = currencyCode?.Trim() ?? string.Empty;
        if (code.Length > 0 && _map.Value.TryGetValue(code, out var culture))
        {
            return string.Format(culture, "{0:C}", value).ToUpper(culture);
        }

        var fallback = string.Format(CultureInfo.InvariantCulture, "{0:N2} {1}", value, code.ToUpperInvariant()).TrimEnd();
        _log.Error(UILog.Tag, $"#UI# No culture writes the currency '{currencyCode}'; the price is shown as {fallback}.");
        return fallback;
    }

    private static Dictionary<string, CultureInfo> Build()
    {
        var map = new Dictionary<string, CultureInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            string code;
            try
            {
                code = new RegionInfo(culture.Name).ISOCurrencySymbol;
            }
            catch (ArgumentException)
            {
                // A culture without a region of its own has no currency to offer.
                continue;
            }

            map.TryAdd(code, culture);
        }

        return map;
    }
}
