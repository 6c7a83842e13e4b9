namespace Cafe.Rules.Tools.Parsers;

/// <summary>Where the parsers get a sheet's list feed from: the spreadsheet service, or files for tests and offline work.</summary>
public interface IFeedSource
{
    /// <summary>The feed's JSON text for one sheet; a failure raises a <see cref="FeedException"/> naming the sheet.</summary>
    string Fetch(string spreadsheetId, int sheetNumber);
}
