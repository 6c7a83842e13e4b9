namespace Cafe.Core.Localization;

/// <summary>The texts of one language: sheet name to key to text. Keys and sheets match exactly.</summary>
public sealed class TextTables
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _sheets = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Sheets => _sheets.Keys;

    public void AddSheet(string sheet, IReadOnlyDictionary<string, string> texts)
    {
        ArgumentException.ThrowIfNullOrEmpty(sheet);
        ArgumentNullException.ThrowIfNull(texts);
        if (!_sheets.TryAdd(sheet, texts))
        {
            throw new InvalidOperationException($"The text sheet '{sheet}' is defined twice.");
        }
    }

    /// <summary>
    /// Takes the sheets of another language in place of these, so that every reader of this instance shows the new
    /// language from its next read on.
    /// </summary>
    public void ReplaceWith(TextTables other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
        {
            return;
        }

        _sheets.Clear();
        foreach (var (sheet, texts) in other._sheets)
        {
            _sheets.Add(sheet, texts);
        }
    }

    /// <summary>
    /// The tables of a language with every line it lacks taken from another (English): a text still to be
    /// translated reads in the other language rather than as its raw key.
    /// </summary>
    public static TextTables WithFallback(TextTables primary, TextTables fallback)
    {
        ArgumentNullException.ThrowIfNull(primary);
        ArgumentNullException.ThrowIfNull(fallback);
        var merged = new TextTables();
        foreach (var (sheet, texts) in primary._sheets)
        {
            if (fallback._sheets.TryGetValue(sheet, out var other))
            {
                var lines = new Dictionary<string, string>(other, StringComparer.Ordinal);
                foreach (var (key, text) in texts)
                {
                    lines[key] = text;
                }

                merged.AddSheet(sheet, lines);
            }
            else
            {
                merged.AddSheet(sheet, texts);
            }
        }

        foreach (var (sheet, texts) in fallback._sheets)
        {
            if (!primary._sheets.ContainsKey(sheet))
            {
                merged.AddSheet(sheet, texts);
            }
        }

        return merged;
    }

    public bool TryGet(string key, string sheet, out string text)
    {
        if (_sheets.TryGetValue(sheet, out var texts) && texts.TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }

        text = string.Empty;
        return false;
    }
}
