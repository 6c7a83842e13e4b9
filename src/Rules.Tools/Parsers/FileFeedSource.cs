/*
 * Serves feed replies from disk, one file per sheet, reading the file anew on each Fetch. The id
 * is checked before it enters the path, and I/O or access failures surface as FeedException, the
 * type FeedCommand reports.
 */
using System.Globalization;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>Reads sheets saved as files: <c>ROOT/SPREADSHEET/SHEET.json</c>.</summary>
public sealed class FileFeedSource : IFeedSource
{
    private readonly string _root;

    public FileFeedSource(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        _root = root;
    }

    public string Fetch(string spreadsheetId, int sheetNumber)
    {
        // The id check keeps the path inside the root.
        FeedSheet.CheckId(spreadsheetId);
        // With root "feeds", id "abc" and sheet 2 this is feeds/abc/2.json.
        var path = Path.Combine(_root, spreadsheetId, sheetNumber.ToString(CultureInfo.InvariantCulture) + ".json");
        try
        {
            // A missing file or folder raises a kind of IOException, so it is caught below as
            // well.
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FeedException($"Could not read {FeedSheet.Describe(spreadsheetId, sheetNumber)} from '{path}': {e.Message}", e);
        }
    }
}
