namespace Cafe.Rules.Tools.Parsers;

/// <summary>A sheet could not be fetched or read; the message names the spreadsheet, the sheet and, where known, the cell.</summary>
public sealed class FeedException : Exception
{
    public FeedException(string message)
        : base(message)
    {
    }

    public FeedException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
