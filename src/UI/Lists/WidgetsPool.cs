using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.UI.Widgets;

namespace Cafe.UI.Lists;

/// <summary>
/// The base of a list that shows one pooled widget per model: spawns, ticks, refreshes and returns them. A rebuild
/// is always a full pass (despawn, then spawn the new models); instances are reused, so a rebuild creates new
/// ones only when more widgets are needed than the pool has ever held.
/// </summary>
public abstract class WidgetsPool<TWidget, TModel> : BaseWidget
    where TWidget : PooledWidget<TModel>
{
    public const int DefaultInitialSize = 3;

    private readonly List<TWidget> _widgets = [];
    private InternalPool<TWidget>? _pool;

    /// <summary>Builds and injects every instance the pool creates; none leaves them as the template made them.</summary>
    public IComponentInjector? Container { get; set; }

    public ISceneObjectTemplate? Template { get; set; }

    public Transform? _container { get; set; }

    public int _initialSize { get; set; } = DefaultInitialSize;

    public IReadOnlyList<TWidget> Widgets => _widgets;

    /// <summary>How many instances the pool holds, used and free together.</summary>
    public int PoolSize => _pool?.Size ?? 0;

    protected IEnumerable<TModel>? _models { get; private set; }

    public void SpawnWidgets(IEnumerable<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        _models = models;
        foreach (var model in models)
        {
            SpawnWidget(model);
        }

        SpawnWidgetsInternal();
    }

    /// <summary>Spawns one widget per model of a list, without the enumerator that a sequence would cost.</summary>
    public void SpawnWidgets(IReadOnlyList<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        _models = models;
        for (var i = 0; i < models.Count; i++)
        {
            SpawnWidget(models[i]);
        }

        SpawnWidgetsInternal();
    }

    public TWidget SpawnWidget(TModel model)
    {
        var widget = Pool.Spawn();
        widget.Initialize();
        SetDataToSpawnedWidget(widget, model);
        _widgets.Add(widget);
        return widget;
    }

    public void RefreshWidgets()
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].RefreshData();
        }
    }

    public void DespawnWidgets()
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            var widget = _widgets[i];
            widget.Dispose();
            _pool?.Despawn(widget);
        }

        _widgets.Clear();
        DespawnWidgetsInternal();
    }

    public void DespawnWidget(TWidget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        widget.Dispose();
        _pool?.Despawn(widget);
        _widgets.Remove(widget);
    }

    protected virtual void SpawnWidgetsInternal()
    {
    }

    protected virtual void DespawnWidgetsInternal()
    {
    }

    protected virtual void SetDataToSpawnedWidget(TWidget widget, TModel model) => widget.SetData(model);

    protected override void InitializeInternal()
    {
        if (_pool is not null)
        {
            // Initialized again: the pool and its instances stay, only the list starts over.
            DespawnWidgets();
            return;
        }

        var template = Template ?? throw new InvalidOperationException($"The list '{SceneObject.Name}' has no widget template.");
        _pool = new InternalPool<TWidget>(template, _container ?? Transform, _initialSize, Container);
        _widgets.Clear();
    }

    protected override void DisposeInternal() => DespawnWidgets();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].Tick(deltaTime);
        }
    }

    private InternalPool<TWidget> Pool => _pool ?? throw new InvalidOperationException($"The list '{SceneObject.Name}' is used before it was initialized.");
}
