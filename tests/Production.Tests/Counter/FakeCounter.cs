/*
 * Stands in for the counter in tests of the product displays, playing both the host of the
 * displays and the store of its products, so one object holds the unit counts and the display
 * places. ProductStorage returns the object itself, so units changed through either role land in
 * the same dictionary.
 */
using Cafe.Domains.Production.Counter;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>A counter reduced to what its displays use: an id, units by product id and display places.</summary>
internal sealed class FakeCounter : ICounterDisplaysHost, ICounterProductStorage
{
    public Dictionary<string, int> Units { get; } = [];

    public List<FakeDisplayView> Views { get; } = [];

    public string ZoneId => "COUNTER";

    public ICounterProductStorage ProductStorage => this;

    public bool IsCounterView { get; set; } = true;

    /// <summary>
    /// Null, unlike an empty list, stands for a counter with no counter view; otherwise the live
    /// list is returned.
    /// </summary>
    public IReadOnlyList<IProductDisplayView>? ProductDisplayViews => IsCounterView ? Views : null;

    public FakeCounter WithViews(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Views.Add(new FakeDisplayView());
        }

        return this;
    }

    /// <summary>
    /// An id never added counts as 0, which lets Add start from nothing.
    /// </summary>
    public int GetAmount(string productId) => Units.GetValueOrDefault(productId);

    public void Add(string productId, int amount) => Units[productId] = GetAmount(productId) + amount;

    public void RemoveAll(string productId) => Units.Remove(productId);

    public sealed class FakeDisplayView : IProductDisplayView
    {
        public bool Shown { get; private set; }

        public string? ShownItem { get; private set; }

        public void Show() => Shown = true;

        public void Hide() => Shown = false;

        public void ShowProduct(string itemId) => ShownItem = itemId;

        public void HideProduct() => ShownItem = null;
    }
}
