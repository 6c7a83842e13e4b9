/*
 * Returns each number unchanged and formats it with the invariant culture, so 1.5 reads "1.5"
 * whatever the machine's regional settings.
 */
using Cafe.Core.PrettyNumbers;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>Prices as they stand, so that a test reads the table's figures.</summary>
public sealed class IdentityPrettifier : IPrettifierService
{
    public int Prettify(int value) => value;

    public float Prettify(float value) => value;

    public double Prettify(double value) => value;

    public string ToShortPrettyNumber(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string ToShortPrettyNumber(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string ToShortPrettyNumber(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The short forms go through the pretty ones, so both give the same text: 1500 stays "1500"
    /// and is not abbreviated.
    /// </summary>
    public string ToShortNumber(int value) => ToShortPrettyNumber(value);

    public string ToShortNumber(float value) => ToShortPrettyNumber(value);

    public string ToShortNumber(double value) => ToShortPrettyNumber(value);
}
