using Cafe.Core.Content;
using Cafe.Core.Localization;
using Cafe.Engine.Logging;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Switches the shown texts to the tables of a language folder of the content set, a line the language still
/// lacks reading in English; a language without a folder is refused and the texts stay as they are.
/// </summary>
public sealed class TextTablesLanguageSelection : ILanguageSelection
{
    private const string LogTag = "#Localization#";

    private readonly string _contentRoot;
    private readonly TextTables _tables;
    private readonly ILog _log;

    public TextTablesLanguageSelection(CoreContent content, TextTables tables, ILog log)
        : this((content ?? throw new ArgumentNullException(nameof(content))).RootPath, tables, log)
    {
    }

    public TextTablesLanguageSelection(string contentRoot, TextTables tables, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot);
        _contentRoot = contentRoot;
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The language last switched to; null until the first switch.</summary>
    public LANGUAGE_CODE? Current { get; private set; }

    public bool TrySetLanguage(LANGUAGE_CODE language)
    {
        if (language == LANGUAGE_CODE.DISABLED)
        {
            return false;
        }

        var folder = LanguageCultures.FolderName(language);
        if (!Directory.Exists(Path.Combine(_contentRoot, "localization", folder)))
        {
            _log.Warning(LogTag, $"The content has no texts in {language}; the texts stay as they are.");
            return false;
        }

        var texts = TextTablesLoader.Load(_contentRoot, folder);
        var reference = LanguageCultures.FolderName(LANGUAGE_CODE.EN);
        if (language != LANGUAGE_CODE.EN && Directory.Exists(Path.Combine(_contentRoot, "localization", reference)))
        {
            texts = TextTables.WithFallback(texts, TextTablesLoader.Load(_contentRoot, reference));
        }

        _tables.ReplaceWith(texts);
        Current = language;
        _log.Info(LogTag, $"Texts shown in {language}.");
        return true;
    }
}
