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
