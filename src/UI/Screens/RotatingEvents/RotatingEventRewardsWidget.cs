/*
 * Keeps one goal widget per reward of the track, plus the points label and the progress bar.
 * SetData fetches the model and matches the widgets to its rewards, recycling old ones through a
 * pool; Refresh then writes the current values into them. Set the listener before SetData, because
 * that is when the goals receive it. A widget is in either the shown list or the pool, and
 * disposal goes through both.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>The event's reward track: the points gathered, the bar along the whole track and one widget per goal.</summary>
public sealed class RotatingEventRewardsWidget : BaseWidget
{
    private readonly IRotatingEventsScreenUIModelService _models;
    private readonly Func<RotatingEventRewardWidget> _spawn;
    private readonly List<RotatingEventRewardWidget> _widgets = [];
    /// <summary>
    /// Initialized but inactive and unsubscribed widgets, waiting to be used by a later SetData.
    /// </summary>
    private readonly List<RotatingEventRewardWidget> _pool = [];
    private IRotatingEventsRewardsWidgetUIModel? _uiModel;
    private IRotatingEventRewardWidgetEventsListener? _widgetsListener;
    /// <summary>
    /// Points last written to the label; -1 forces the next Refresh to write them, even when they
    /// are 0.
    /// </summary>
    private int _shownPoints = -1;

    public RotatingEventRewardsWidget(IRotatingEventsScreenUIModelService models, Func<RotatingEventRewardWidget> spawn)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));
    }

    public Label? _pointsLabel { get; set; }

    public Slider? _progressSlider { get; set; }

    public IReadOnlyList<RotatingEventRewardWidget> Widgets => _widgets;

    public IRotatingEventsRewardsWidgetUIModel? UIModel => _uiModel;

    public void SetListener(IRotatingEventRewardWidgetEventsListener listener) => _widgetsListener = listener;

    public void SetData()
    {
        _uiModel = _models.GetRewardsWidgetUIModel();
        _shownPoints = -1;
        foreach (var widget in _widgets)
        {
            // Unsubscribed before pooling, because SetData subscribes a widget each time it is
            // taken out; otherwise its claim handler would be added twice.
            widget.UnSubscribeToEvents();
            widget.SceneObject.SetActive(false);
            _pool.Add(widget);
        }

        _widgets.Clear();
        foreach (var reward in _uiModel.Rewards)
        {
            RotatingEventRewardWidget widget;
            if (_pool.Count > 0)
            {
                // Taken from the end, which shifts no other entry. With A, B and C pooled and two
                // rewards to show, C gets the first, B the second, and A stays hidden.
                widget = _pool[^1];
                _pool.RemoveAt(_pool.Count - 1);
            }
            else
            {
                widget = _spawn();
                widget.Initialize();
            }

            widget.SceneObject.SetActive(true);
            // Recycled widgets come back in another order, so each is moved to the end of the row
            // to make the row follow the rewards.
            widget.SceneObject.Transform.SetAsLastSibling();
            widget.SetData(reward, _widgetsListener);
            widget.SubscribeToEvents();
            _widgets.Add(widget);
        }
    }

    public void Refresh()
    {
        foreach (var widget in _widgets)
        {
            widget.Refresh();
        }

        if (_uiModel is not { } model)
        {
            return;
        }

        var points = model.PointsAmount;
        if (points != _shownPoints && _pointsLabel is { } label)
        {
            _shownPoints = points;
            label.Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // Moves the bar without raising the slider's change event.
        _progressSlider?.SetValueWithoutNotify(model.Progress);
    }

    /// <summary>
    /// Nothing to do here: goal widgets are initialized as they are spawned.
    /// </summary>
    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
        foreach (var widget in _widgets)
        {
            widget.Dispose();
        }

        foreach (var widget in _pool)
        {
            widget.Dispose();
        }

        _widgets.Clear();
        _pool.Clear();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
