using System.Globalization;
using System.Text;

namespace Cafe.Template.Analytics;

/// <summary>The text rules the adapters share: cleaned item ids, letters-only currencies, and numbers in the invariant culture.</summary>
public static class AnalyticsTexts
{
    /// <summary>Spaces removed and every "&amp;" spelled "And", as the dashboards expect product ids.</summary>
    public static string CleanItemId(string? itemId) =>
        (itemId ?? string.Empty).Replace(" ", string.Empty, StringComparison.Ordinal).Replace("&", "And", StringComparison.Ordinal);

    public static bool IsLettersOnly(string text)
    {
        foreach (var c in text)
        {
            if (!char.IsAsciiLetter(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every character but a-z and A-Z removed.</summary>
    public static string LettersOnly(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var kept = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (char.IsAsciiLetter(c))
            {
                kept.Append(c);
            }
        }

        return kept.ToString();
    }

    /// <summary>At most five decimals, a point as separator and no trailing zeros, whatever the device's culture.</summary>
    public static string Revenue(double value) => value.ToString("0.#####", CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A price in cents, rounded to the nearest cent so that a price such as 4.99 is never counted a cent short.</summary>
    public static int Cents(float price) => (int)Math.Round((double)price * 100d);
}
