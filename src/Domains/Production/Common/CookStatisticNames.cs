namespace Cafe.Domains.Production.Common;

/// <summary>
/// The cook statistic of each product category, made once per category: a batch finishes every few seconds and
/// the name is the same each time.
/// </summary>
internal sealed class CookStatisticNames
{
    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);

    /// <summary>"COOK_" and the category upper-cased; no category counts under "COOK_" alone.</summary>
    public string For(string? category)
    {
        category ??= string.Empty;
        if (!_names.TryGetValue(category, out var name))
        {
            name = ProductionStatistics.COOK + category.ToUpperInvariant();
            _names.Add(category, name);
        }

        return name;
    }
}
