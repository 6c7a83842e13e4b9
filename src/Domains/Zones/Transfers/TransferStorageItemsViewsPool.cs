/*
 * Adapts a generic template pool to the interface its clients use: they handle
 * ITransferStorageItemsView, while the pool keeps the concrete component type. Spawn, Size and
 * Dispose pass straight through, and Despawn narrows the interface back to the component and hides
 * the panel before returning it.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>The stock panels of the scene, ten made when the first one is asked for.</summary>
internal sealed class TransferStorageItemsViewsPool : ITransferStorageItemsViewsPool, IDisposable
{
    public const int InitialSize = 10;

    private readonly SceneTemplatePool<TransferStorageItemsView> _pool;

    public TransferStorageItemsViewsPool(TemplateInstantiator templates, LoadedScene scene, string storageItemsViewTemplate, string storageItemsViewContainer) =>
        _pool = new SceneTemplatePool<TransferStorageItemsView>(templates, scene, storageItemsViewTemplate, storageItemsViewContainer, InitialSize);

    public int Size => _pool.Size;

    public ITransferStorageItemsView Spawn() => _pool.Spawn();

    public void Despawn(ITransferStorageItemsView view)
    {
        // Null or a view of another class fails this test and is ignored.
        if (view is TransferStorageItemsView panel)
        {
            panel.Hide();
            _pool.Despawn(panel);
        }
    }

    public void Dispose() => _pool.Dispose();
}
