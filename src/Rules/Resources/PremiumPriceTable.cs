namespace Cafe.Rules.Resources;

/// <summary>
/// The premium price of an amount from a resource's thresholds and values. The client, the rules engine and the
/// local server all price with these two functions, so that a price asked for is the price charged.
/// </summary>
public static class PremiumPriceTable
{
    /// <summary>The value of the largest threshold not above the amount; among equal thresholds the later one wins.</summary>
    public static int ValueByRange(int amount, IReadOnlyList<int>? ranges, IReadOnlyList<int>? values)
    {
        if (ranges is null || values is null)
        {
            return 0;
        }

        var first = ranges.Count > 0 ? ranges[0] : 0;
        if (amount < first)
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

    /// <summary>
    /// Linear interpolation along the segment around the amount (from the origin below the first threshold,
    /// the last segment extended above the last one), rounded up.
    /// </summary>
    public static int InterpolatedValueByRange(int amount, IReadOnlyList<int>? ranges, IReadOnlyList<int>? values)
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
        long upperValue = ValueAt(values, upper);
        if (upperRange == lowerRange)
        {
            return 0;
        }

        var t = (double)(amount - lowerRange) / (upperRange - lowerRange);
        var x = (t * upperValue) + (lowerValue * (1 - t));
        var rounded = Math.Ceiling(x);
        if (rounded >= int.MaxValue)
        {
            return int.MaxValue;
        }

        return rounded <= int.MinValue ? int.MinValue : (int)rounded;
    }

    private static long ValueAt(IReadOnlyList<int> values, int index) => index < values.Count ? values[index] : 0;
}
