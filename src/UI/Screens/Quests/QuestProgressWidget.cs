/*
 * Keeps a pooled list of quest rows in step with the order of active quests in the group model.
 * Refresh compares that order with the ids of the shown rows and either rebuilds the list or
 * refreshes the rows where they are. SetData takes a new model and empties the list, leaving the
 * building to the next Refresh. Rows are initialized once, when spawned, and are subscribed while
 * they are in _rows.
 */
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>
/// The quest rows of the active group. The rows are made again only when the group's quests change (a claim, a new
/// group); otherwise a refresh reads each row's model in place, so that refreshing every frame allocates nothing.
/// </summary>
public sealed class QuestProgressWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private readonly Func<QuestWidget> _spawn;
    private readonly List<QuestWidget> _rows = [];
    private readonly List<QuestWidget> _pool = [];
    private IQuestWidgetListener? _listener;
    private IQuestGroupProgressUIModel? _uiModel;

    public QuestProgressWidget(IQuestsUIModelService models, Func<QuestWidget> spawn)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));
    }

    public IReadOnlyList<QuestWidget> Rows => _rows;

    /// <summary>
    /// Only stores the listener. Refresh hands it to rows as it builds them, so rows already shown
    /// keep the earlier one until they are rebuilt.
    /// </summary>
    public void SetListeners(IQuestWidgetListener? listener) => _listener = listener;

    /// <summary>A fresh model for a new show or selection; the rows follow at the next refresh.</summary>
    public void SetData()
    {
        _uiModel = _models.GetQuestGroupProgressUIModel();
        // With no rows left, a non-empty order is bound to differ at the next Refresh, so the rows
        // are bound afresh even if the ids are the same as before.
        Despawn();
    }

    public void Refresh()
    {
        _uiModel ??= _models.GetQuestGroupProgressUIModel();
        var ids = _uiModel.ActiveQuestsOrder;
        if (!SameQuests(ids))
        {
            Despawn();
            for (var i = 0; i < ids.Count; i++)
            {
                var row = Take();
                row.SetListener(_listener);
                row.SetData(ids[i]);
                _rows.Add(row);
            }

            // The new rows need no second pass, since QuestWidget.SetData ends with its own
            // Refresh.
            return;
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Refresh();
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
        Despawn();
        foreach (var row in _pool)
        {
            row.UnSubscribeToEvents();
            row.Dispose();
        }

        _pool.Clear();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    /// <summary>
    /// Order counts as well as content: rows "a", "b" against ids "b", "a" give false and a
    /// rebuild. Two empty lists match.
    /// </summary>
    private bool SameQuests(IReadOnlyList<string> ids)
    {
        if (ids.Count != _rows.Count)
        {
            return false;
        }

        for (var i = 0; i < ids.Count; i++)
        {
            if (!string.Equals(ids[i], _rows[i].QuestId, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    private QuestWidget Take()
    {
        QuestWidget row;
        if (_pool.Count > 0)
        {
            row = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else
        {
            row = _spawn();
            row.Initialize();
        }

        row.SceneObject.SetActive(true);
        // The pool returns the row added last, so without this move reused rows would keep old
        // sibling places that do not follow the order of the ids.
        row.SceneObject.Transform.SetAsLastSibling();
        row.SubscribeToEvents();
        return row;
    }

    private void Despawn()
    {
        foreach (var row in _rows)
        {
            row.UnSubscribeToEvents();
            row.SceneObject.SetActive(false);
            _pool.Add(row);
        }

        _rows.Clear();
    }
}
