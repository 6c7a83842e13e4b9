namespace Cafe.Game.Utilities;

/// <summary>
/// Quest statistic names of one family ("COOK_", "SALES_"), each made once per key: a batch finishes and a client
/// pays every few seconds, and the name is the same each time.
/// </summary>
public sealed class StatisticNames(string prefix)
{
    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);

    /// <summary>The prefix and the key upper-cased; no key counts under the prefix alone.</summary>
    public string For(string? key)
    {
        key ??= string.Empty;
        if (!_names.TryGetValue(key, out var name))
        {
            name = prefix + key.ToUpperInvariant();
            _names.Add(key, name);
        }

        return name;
    }
}
