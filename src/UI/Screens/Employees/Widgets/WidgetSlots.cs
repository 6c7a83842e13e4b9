using Cafe.Engine.Scene;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>
/// A pool of widgets of one kind under one parent, with the list of those spawned in display order. Giving back
/// disposes a widget and hides it; spawning reuses a hidden one before it builds another.
/// </summary>
public sealed class WidgetSlots<TWidget>
    where TWidget : BaseWidget
{
    private readonly Func<SceneObject, TWidget> _build;
    private readonly List<TWidget> _spawned = [];
    private readonly Stack<TWidget> _free = new();

    public WidgetSlots(SceneObject parent, Func<SceneObject, TWidget> build)
    {
        Parent = parent ?? throw new ArgumentNullException(nameof(parent));
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public SceneObject Parent { get; }

    public IReadOnlyList<TWidget> Spawned => _spawned;

    /// <summary>Every widget ever built, spawned or waiting.</summary>
    public int Built { get; private set; }

    public TWidget Spawn()
    {
        if (!_free.TryPop(out var widget))
        {
            widget = _build(Parent);
            Built++;
        }

        widget.SceneObject.SetActive(true);
        widget.SceneObject.Transform.SetAsLastSibling();
        widget.Initialize();
        _spawned.Add(widget);
        return widget;
    }

    public void DespawnAll()
    {
        foreach (var widget in _spawned)
        {
            widget.Dispose();
            widget.SceneObject.SetActive(false);
            _free.Push(widget);
        }

        _spawned.Clear();
    }
}
