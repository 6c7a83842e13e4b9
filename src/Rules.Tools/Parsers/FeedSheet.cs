using System.Text.RegularExpressions;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>Names a sheet in messages and checks the ids that become part of a request address or a file path.</summary>
internal static partial class FeedSheet
{
    public static string Describe(string spreadsheetId, int sheetNumber) => $"sheet {sheetNumber} of spreadsheet '{spreadsheetId}'";

    public static void CheckId(string spreadsheetId)
    {
        if (spreadsheetId is null || !IdPattern().IsMatch(spreadsheetId))
        {
            throw new FeedException(
                $"Spreadsheet id '{spreadsheetId}' is not valid: only letters, digits, '_' and '-' may name a spreadsheet.");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex IdPattern();
}
