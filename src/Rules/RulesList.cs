namespace Cafe.Rules;

/// <summary>
/// The rules engine's list: a fixed sequence of plain values (whole numbers as <see cref="long"/>, other numbers as
/// <see cref="double"/>, texts, booleans and null), as the definitions and the server exchange them.
/// </summary>
public sealed class RulesList
{
    private readonly object?[] _items;

    /// <summary>A list of the given values, copied; anything but a plain value is refused.</summary>
    public RulesList(IEnumerable<object?> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        _items = items.Select(Plain).ToArray();
    }

    public int Count => _items.Length;

    public object? this[int index] => _items[index];

    private static object? Plain(object? value, int index) => value switch
    {
        null or bool or string or long or double => value,
        int or short or byte or sbyte => Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture),
        float or decimal => Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"Item {index} of a rules list is a {value.GetType().Name}; only null, booleans, texts and numbers can stand in one.", nameof(value)),
    };
}
