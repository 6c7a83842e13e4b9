namespace Cafe.LocalServer.GameData;

/// <summary>
/// The premium price of an amount of a resource: a step table, or a linear interpolation rounded up,
/// over the resource's thresholds and values. The client prices the same way before it asks, so both must agree.
/// </summary>
internal static class PremiumConversion
{
    public static int Price(ResourceDefinition definition, int amount)
    {
        if (amount < 0 || definition.Id == "none")
        {
            return 0;
        }

        return definition.InterpolateConversion
            ? Interpolated(amount, definition.ConversionRanges, definition.ConversionValues)
            : Stepped(amount, definition.ConversionRanges, definition.ConversionValues);
    }

    public static int Stepped(int amount, IReadOnlyList<int>? ranges, IReadOnlyList<int>? values)
    {
        if (ranges is null || values is null)
        {
            return 0;
        }

        if (amount < (ranges.Count > 0 ? ranges[0] : 0))
        {
            return 0;
        }

        var current = 0;
        for (var i = 0; i < ranges.Count; i++)
        {
            if (ranges[i] <= amount && ranges[i] >= ranges[current])
            {
                current = i;
            }
        }

        return current < values.Count ? values[current] : 0;
    }

    public static int Interpolated(int amount, IReadOnlyList<int>? ranges, IReadOnlyList<int>? values)
    {
        if (ranges is null || values is null || ranges.Count == 0)
        {
            return 0;
        }

        long lowerRange;
        long lowerValue;
        int upper;
        if (amount < ranges[0])
        {
            upper = 0;
            lowerRange = 0;
            lowerValue = 0;
        }
        else
        {
            upper = ranges.Count - 1;
            for (var i = 0; i < ranges.Count; i++)
            {
                if (ranges[i] > amount && ranges[i] < ranges[upper])
                {
                    upper = i;
                }
            }

            var lower = 0;
            for (var i = 0; i < ranges.Count; i++)
            {
                if (ranges[i] <= amount && i != upper && ranges[i] >= ranges[lower])
                {
                    lower = i;
                }
            }

            lowerRange = ranges[lower];
            lowerValue = ValueAt(values, lower);
        }

        long upperRange = ranges[upper];
        if (upperRange == lowerRange)
        {
            return 0;
        }

        var t = (double)(amount - lowerRange) / (upperRange - lowerRange);
        var x = (t * ValueAt(values, upper)) + (lowerValue * (1 - t));
        var rounded = Math.Ceiling(x);
        return rounded >= int.MaxValue ? int.MaxValue : (int)rounded;
    }

    private static long ValueAt(IReadOnlyList<int> values, int index) => index < values.Count ? values[index] : 0;
}
