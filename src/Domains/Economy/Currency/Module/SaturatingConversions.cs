namespace Cafe.Domains.Economy.Currency.Module;

internal static class SaturatingConversions
{
    /// <summary>Toward zero, held to the 32-bit range: a huge amount stays huge instead of wrapping to a negative one; NaN is 0.</summary>
    public static int TruncateToInt32(double value)
    {
        if (double.IsNaN(value))
        {
            return 0;
        }

        var truncated = Math.Truncate(value);
        return truncated >= int.MaxValue ? int.MaxValue : truncated <= int.MinValue ? int.MinValue : (int)truncated;
    }
}
