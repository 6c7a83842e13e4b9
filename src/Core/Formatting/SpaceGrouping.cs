using System.Globalization;

namespace Cafe.Core.Formatting;

/// <summary>The invariant number format with a space as the group separator, read-only once built.</summary>
internal static class SpaceGrouping
{
    public static NumberFormatInfo Create()
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = " ";
        return NumberFormatInfo.ReadOnly(format);
    }
}
