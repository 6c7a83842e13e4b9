/*
 * Builds the text tables of one language from its folder of JSON files. Load checks the folder,
 * then passes each file to ReadSheet and adds the result under the file's name without extension,
 * so MENU.json becomes sheet MENU. One bad file ends the whole load with an exception, and no
 * partial tables are returned.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Core.Localization;

/// <summary>
/// Reads the text tables of one language from <c>localization/&lt;language&gt;/&lt;SHEET&gt;.json</c> under the
/// content root: each file is one sheet, a JSON object of key to text.
/// </summary>
public static class TextTablesLoader
{
    public static TextTables Load(string contentRoot, string language)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot);
        ArgumentException.ThrowIfNullOrEmpty(language);
        var folder = Path.Combine(contentRoot, "localization", language);
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"No text tables for language '{language}': '{folder}' does not exist.");
        }

        var tables = new TextTables();
        // Ordinal sorting fixes the load order whatever order the file system lists, so the same
        // bad file is reported first on each machine.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            tables.AddSheet(Path.GetFileNameWithoutExtension(file), ReadSheet(file));
        }

        return tables;
    }

    public static IReadOnlyDictionary<string, string> ReadSheet(string file)
    {
        JObject root;
        try
        {
            root = JObject.Parse(File.ReadAllText(file));
        }
        catch (JsonReaderException error)
        {
            // Rethrown with the path, since the parser knows only the text; a root that is an
            // array also ends here.
            throw new InvalidDataException($"Text table '{file}' is not a JSON object of key to text: {error.Message}", error);
        }

        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in root.Properties())
        {
            // A number, null or nested object is refused here, before the cast below could turn it
            // into a text.
            if (property.Value.Type != JTokenType.String)
            {
                throw new InvalidDataException(
                    $"Text table '{file}': key '{property.Name}' holds {property.Value.Type}, expected a text.");
            }

            texts[property.Name] = (string)property.Value!;
        }

        return texts;
    }
}
