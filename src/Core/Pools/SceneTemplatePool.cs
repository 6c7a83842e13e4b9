using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Core.Pools;

/// <summary>
/// A pool of one content template's objects under a container object of a scene. Nothing is made until the first
/// spawn: scenes that never show such a view never pay for it.
/// </summary>
public sealed class SceneTemplatePool<T> : IDisposable
    where T : Component
{
    private readonly TemplateInstantiator _templates;
    private readonly LoadedScene _scene;
    private readonly string _templatePath;
    private readonly string _containerName;
    private readonly int _initialSize;
    private InternalPool<T>? _pool;

    public SceneTemplatePool(TemplateInstantiator templates, LoadedScene scene, string templatePath, string containerName, int initialSize)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentException.ThrowIfNullOrEmpty(templatePath);
        ArgumentException.ThrowIfNullOrEmpty(containerName);
        _templates = templates;
        _scene = scene;
        _templatePath = templatePath;
        _containerName = containerName;
        _initialSize = initialSize;
    }

    public int Size => _pool?.Size ?? 0;

    public T Spawn()
    {
        _pool ??= new InternalPool<T>(
            new ContentSceneObjectTemplate(_templates, _templatePath), _scene.CreateObject(_containerName).Transform, _initialSize, _scene.Injector);
        return _pool.Spawn();
    }

    /// <summary>Takes back an object this pool made; before the first spawn there is nothing to take back.</summary>
    public void Despawn(T item) => _pool?.Despawn(item);

    public void Dispose() => _pool?.Dispose();
}
