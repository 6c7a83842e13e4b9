namespace Cafe.Domains.Production.Counter;

/// <summary>What the displays need of their counter: its id, its output storage and its display views.</summary>
internal interface ICounterDisplaysHost
{
    string ZoneId { get; }

    ICounterProductStorage ProductStorage { get; }

    /// <summary>The display places of the counter's view, in order; none when the view is not a counter view.</summary>
    IReadOnlyList<IProductDisplayView>? ProductDisplayViews { get; }
}
