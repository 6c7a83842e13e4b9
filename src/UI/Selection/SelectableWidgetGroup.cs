/*
 * Runs single selection over a list of cards, where a card's place in the list is its index and -1
 * means that none is selected. Create spawns cards from the pool and Add takes ready ones; both
 * append to the same list without telling the card its state, so a select call has to follow. The
 * select methods store the index first and then push a flag to each card, while Clear empties the
 * list and resets the index.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.UI.Common;

namespace Cafe.UI.Selection;

/// <summary>
/// A radio group of cards spawned from a pool: keeps the selected index and tells each card whether it is the one.
/// It never selects by itself; the owner wires each card's click to <see cref="SetSelected(int, bool)"/>.
/// </summary>
public sealed class SelectableWidgetGroup<TWidget> : IDisposable
    where TWidget : CafeSelectableWidget
{
    private readonly List<TWidget> _widgets = [];
    private readonly InternalPool<TWidget> _pool;
    private readonly ILog _log;
    private int _index = -1;

    public SelectableWidgetGroup(IComponentInjector? injector, ISceneObjectTemplate template, Transform container, int poolSize, ILog log)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(container);
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _pool = new InternalPool<TWidget>(template, container, poolSize, injector);
    }

    public IReadOnlyList<TWidget> Widgets => _widgets;

    public int Index => _index;

    /// <summary>
    /// Null while the index is -1, so callers need no range check of their own.
    /// </summary>
    public TWidget? Current => _index >= 0 && _index < _widgets.Count ? _widgets[_index] : null;

    public TWidget Create()
    {
        var widget = _pool.Spawn();
        widget.Initialize();
        _widgets.Add(widget);
        return widget;
    }

    /// <summary>Adds a fixed card of the screen that the owner initializes itself.</summary>
    public void Add(TWidget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        _widgets.Add(widget);
    }

    public void SelectFirst(bool instant)
    {
        if (_widgets.Count == 0)
        {
            return;
        }

        // Unlike the index overload, this does not stop when the index is already 0, so cards
        // created since the last selection are told their state too.
        _index = 0;
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].SetSelected(i == 0, instant);
        }
    }

    public void SetSelected(Func<TWidget, bool> predicate, bool instant)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        // Reset first, so that a predicate matching nothing leaves -1; with three cards and a
        // match on the last, the index ends at 2.
        _index = -1;
        for (var i = 0; i < _widgets.Count; i++)
        {
            var selected = predicate(_widgets[i]);
            _widgets[i].SetSelected(selected, instant);
            if (selected)
            {
                _index = i;
            }
        }
    }

    public void SetSelected(int index, bool instant)
    {
        if (index < 0 || index >= _widgets.Count)
        {
            _log.Error(UILog.Tag, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Trying to access an invalid index {0} in collection.", index));
            return;
        }

        // Selecting the current card again ends here, and no card is told anything.
        if (index == _index)
        {
            return;
        }

        _index = index;
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].SetSelected(i == index, instant);
        }
    }

    public void ClearSelection()
    {
        _index = -1;
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].SetSelected(false, instant: false);
        }
    }

    public void Refresh()
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].Refresh();
        }
    }

    public void Clear()
    {
        _index = -1;
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].Dispose();
            _pool.Despawn(_widgets[i]);
        }

        // Emptied only after the loop, which still reads the cards by index.
        _widgets.Clear();
    }

    public void Dispose() => Clear();
}
