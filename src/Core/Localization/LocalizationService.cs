/*
 * Answers text lookups from the shared text tables, holding no copy, so a language swapped into
 * that instance shows on the next call. GetText logs a miss and returns the key, while TryGetText
 * reports it by its result alone.
 */
using Cafe.Engine.Logging;

namespace Cafe.Core.Localization;

public sealed class LocalizationService : ILocalizationService
{
    private const string LogTag = "#Localization#";

    private readonly TextTables _tables;
    private readonly ILog _log;

    public LocalizationService(TextTables tables, ILog log)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(log);
        _tables = tables;
        _log = log;
    }

    public string GetText(string key, string sheet)
    {
        if (_tables.TryGet(key, sheet, out var text))
        {
            return text;
        }

        _log.Warning(LogTag, $"No text for key {key} in sheet {sheet}.");
        return key;
    }

    public bool TryGetText(string key, string sheet, out string text) => _tables.TryGet(key, sheet, out text);
}
