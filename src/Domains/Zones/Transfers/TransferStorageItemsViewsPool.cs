using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>The stock panels of the scene, ten made when the first one is asked for.</summary>
public sealed class TransferStorageItemsViewsPool : ITransferStorageItemsViewsPool, IDisposable
{
    public const int InitialSize = 10;

    private readonly TemplateInstantiator _templates;
    private readonly LoadedScene _scene;
    private readonly string _templatePath;
    private readonly string _containerName;
    private InternalPool<TransferStorageItemsView>? _pool;

    public TransferStorageItemsViewsPool(TemplateInstantiator templates, LoadedScene scene, string storageItemsViewTemplate, string storageItemsViewContainer)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentException.ThrowIfNullOrEmpty(storageItemsViewTemplate);
        ArgumentException.ThrowIfNullOrEmpty(storageItemsViewContainer);
        _templates = templates;
        _scene = scene;
        _templatePath = storageItemsViewTemplate;
        _containerName = storageItemsViewContainer;
    }

    public int Size => _pool?.Size ?? 0;

    public ITransferStorageItemsView Spawn()
    {
        _pool ??= new InternalPool<TransferStorageItemsView>(
            new ContentSceneObjectTemplate(_templates, _templatePath), _scene.CreateObject(_containerName).Transform, InitialSize, _scene.Injector);
        return _pool.Spawn();
    }

    public void Despawn(ITransferStorageItemsView view)
    {
        if (view is TransferStorageItemsView panel && _pool != null)
        {
            panel.Hide();
            _pool.Despawn(panel);
        }
    }

    public void Dispose() => _pool?.Dispose();
}
