using Cafe.Core.Formatting;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The footer's event badge: shown from the day an event is announced until its last reached reward is claimed, with
/// one look while it is coming, one with its time left while it runs, and one once it is over with rewards waiting.
/// A tap opens the events menu whenever there is an event.
/// </summary>
public sealed class RotatingEventsFooterWidget : BaseWidget
{
    private readonly IRotatingEventsUIModelService _events;
    private readonly UIServices? _services;
    private readonly Action _onClick;
    private IRotatingEventFooterWidgetUIModel? _model;
    private int _shownSeconds = -1;
    private bool _shownActive;
    private bool _shownReady;
    private bool _shownFinished;

    public RotatingEventsFooterWidget(IRotatingEventsUIModelService events, UIServices? services = null)
    {
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _services = services;
        _onClick = () =>
        {
            if (Model.HasEvent)
            {
                OpenMenu?.Invoke();
            }
        };
    }

    /// <summary>The badge's button; a tap opens the events menu while there is an event.</summary>
    public Cafe.UI.Buttons.ButtonBase? _button { get; set; }

    /// <summary>Opens the events menu; set by the cafe scene.</summary>
    public Action? OpenMenu { get; set; }

    /// <summary>The whole badge, shown while there is something to show.</summary>
    public SceneObject? _badge { get; set; }

    public SceneObject? _readyToShowVisuals { get; set; }

    public SceneObject? _activeVisuals { get; set; }

    public SceneObject? _finishedVisuals { get; set; }

    public Label? _eventRemainingTimeLabel { get; set; }

    public bool IsShown { get; private set; }

    private IRotatingEventFooterWidgetUIModel Model => _model ??= _events.GetFooterUIModel();

    public void Refresh()
    {
        var model = Model;
        _shownActive = model.IsEventActive;
        _shownReady = model.IsEventReadyToShow;
        _shownFinished = model.IsEventFinished;
        IsShown = ShouldShow(model);
        _badge?.SetActive(IsShown);
        if (!IsShown)
        {
            return;
        }

        _activeVisuals?.SetActive(_shownActive);
        _readyToShowVisuals?.SetActive(_shownReady);
        _finishedVisuals?.SetActive(_shownFinished);
        _shownSeconds = -1;
        RefreshRemainingTime(model);
    }

    protected override void InitializeInternal()
    {
        _button?.Initialize();
        _button?.onClick.Add(_onClick);
        Refresh();
    }

    protected override void DisposeInternal()
    {
        _button?.onClick.Remove(_onClick);
        _button?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        // An event is announced, starts and ends with the clock, and its rewards are claimed from its menu; the badge
        // follows all of it without a listener.
        var model = Model;
        if (IsShown != ShouldShow(model) || _shownActive != model.IsEventActive || _shownReady != model.IsEventReadyToShow || _shownFinished != model.IsEventFinished)
        {
            Refresh();
            return;
        }

        if (IsShown)
        {
            RefreshRemainingTime(model);
        }
    }

    private static bool ShouldShow(IRotatingEventFooterWidgetUIModel model) =>
        model.HasEvent && !(model.IsEventFinished && !model.HasRewardsPendingToClaim) && (model.IsEventActive || model.IsEventReadyToShow || model.IsEventFinished);

    /// <summary>Writes the time left when its whole seconds change, so a steady frame writes nothing.</summary>
    private void RefreshRemainingTime(IRotatingEventFooterWidgetUIModel model)
    {
        if (!model.IsEventActive || _eventRemainingTimeLabel is not { } label || _services?.Texts is not { } texts)
        {
            return;
        }

        var seconds = (int)model.RemainingTime;
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        label.Text = ((float)seconds).ToShortReadableTime(texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY);
    }
}
