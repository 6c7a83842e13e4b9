namespace Cafe.Domains.Economy.Sales.Common;

/// <summary>When the server's sales may be offered at all.</summary>
public sealed class SalesSettings
{
    public const string SettingsPath = "core/settings/sales.json";

#pragma warning disable IDE1006 // Designer data, read by its field name.
    public int _minSessionsToShowSales { get; set; }
#pragma warning restore IDE1006

    /// <summary>Refuses a count that no session can reach or that is no count, naming the field.</summary>
    public void Validate(string source)
    {
        if (_minSessionsToShowSales < 0)
        {
            throw new InvalidDataException($"{source}: \"_minSessionsToShowSales\" ({_minSessionsToShowSales}) must be 0 or more.");
        }
    }
}
