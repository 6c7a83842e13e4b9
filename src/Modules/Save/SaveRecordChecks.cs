namespace Cafe.Modules.Save;

/// <summary>
/// The member checks of records handed out again while they read as the live state: a kept record is written as it
/// stands, so each check must find exactly what a new record would take.
/// </summary>
public static class SaveRecordChecks
{
    /// <summary>To the bit: a zero of the other sign, or another NaN, is written otherwise.</summary>
    public static bool Same(float left, float right) => BitConverter.SingleToInt32Bits(left) == BitConverter.SingleToInt32Bits(right);

    /// <inheritdoc cref="Same(float, float)"/>
    public static bool Same(double left, double right) => BitConverter.DoubleToInt64Bits(left) == BitConverter.DoubleToInt64Bits(right);

    /// <summary>Whether <paramref name="saved"/> holds the ids of <paramref name="items"/>, in their order.</summary>
    /// <param name="id">A static lambda, so that a check makes no closure.</param>
    public static bool SameIds<T>(IReadOnlyList<string> saved, IReadOnlyList<T> items, Func<T, string> id)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(id);
        if (saved.Count != items.Count)
        {
            return false;
        }

        for (var i = 0; i < saved.Count; i++)
        {
            if (!string.Equals(saved[i], id(items[i]), StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
