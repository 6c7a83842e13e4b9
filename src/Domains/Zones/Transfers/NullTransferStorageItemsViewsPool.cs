/*
 * Hands out views whose methods all do nothing, so code that drives a stock panel runs unchanged
 * without one.
 */
namespace Cafe.Domains.Zones.Transfers;

/// <summary>Without a scene the stock is shown nowhere.</summary>
internal sealed class NullTransferStorageItemsViewsPool : ITransferStorageItemsViewsPool
{
    /// <summary>
    /// Each call makes a new view, and Despawn keeps none for reuse.
    /// </summary>
    public ITransferStorageItemsView Spawn() => new Hidden();

    public void Despawn(ITransferStorageItemsView view)
    {
    }

    private sealed class Hidden : ITransferStorageItemsView
    {
        public void SetData(StorageContainer storage)
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public void Refresh()
        {
        }

        public void Show()
        {
        }

        public void Hide()
        {
        }

        public void SetItemAlwaysVisible(string itemId, bool alwaysVisible)
        {
        }
    }
}
