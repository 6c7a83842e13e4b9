/*
 * Shows one zone's upgrade state from a model that is read again on each call, never copied.
 * SetData must come before the first Refresh or tick, since both throw without a model. Refresh
 * picks one of three panels and updates the extend side; TickInternal updates the slider and the
 * gems price while a build runs. Clicks go to the listener with the model's zone id, and the
 * listener decides what happens.
 */
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Progress;
using Cafe.UI.Widgets;

namespace Cafe.UI.Extend;

/// <summary>
/// Raises a zone's level from a list: the next level's time and price with an extend button, the build's progress
/// with a gems button to finish it now, or a panel that says the zone cannot grow any more. The panel follows the
/// model on <see cref="Refresh"/>; the progress and the gems price follow it every frame of a build.
/// </summary>
public sealed class ExtendButtonWidget : BaseWidget
{
    private readonly ILocalizationService _texts;
    /// <summary>
    /// Both click handlers are kept as fields so that unsubscribing removes the same delegate that
    /// subscribing added, without a new allocation each time.
    /// </summary>
    private readonly Action _onExtendClicked;
    private readonly Action _onFinishClicked;
    private IExtendButtonUIModel? _uiModel;
    private IExtendButtonWidgetEventListener? _listener;
    /// <summary>
    /// Starts at a value no real time left takes, so the first tick of a build writes the text even
    /// when the time left is 0.
    /// </summary>
    private int _shownRemaining = int.MinValue;
    private string _remainingText = string.Empty;
    private int _shownDuration = int.MinValue;

    public ExtendButtonWidget(ILocalizationService texts)
    {
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _onExtendClicked = OnExtendClicked;
        _onFinishClicked = OnFinishClicked;
    }

    public SceneObject? _extendPanel { get; set; }

    public SceneObject? _extendingPanel { get; set; }

    public SceneObject? _maxLevelReachedPanel { get; set; }

    public MoneyButton? _extendButton { get; set; }

    public Label? _timeLabel { get; set; }

    public GemsButton? _finishButton { get; set; }

    public ProgressSlider? _slider { get; set; }

    public void SetData(IExtendButtonUIModel uiModel) => _uiModel = uiModel ?? throw new ArgumentNullException(nameof(uiModel));

    public void SetListeners(IExtendButtonWidgetEventListener listener) => _listener = listener;

    public void Refresh()
    {
        var model = _uiModel ?? throw new InvalidOperationException("The extend control has no model to show.");
        var duration = (int)model.BuildDuration;
        // The remembered duration changes only when there is a label to write. A label assigned
        // later therefore still gets its text on the next Refresh, even if the duration is the
        // same.
        if (_timeLabel is { } label && duration != _shownDuration)
        {
            _shownDuration = duration;
            label.Text = model.BuildDuration.ToShortReadableTime(_texts, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        }

        if (_extendButton is { } extend)
        {
            extend.SetCost(model.Cost);
            // The button's own Refresh runs only when the zone can level up; otherwise the button
            // is switched off directly. The cost is set in both cases, so the price stays current
            // on a disabled button.
            if (model.CanLevelUp)
            {
                extend.Refresh();
            }
            else
            {
                extend.Interactable = false;
            }
        }

        // All three panels go off first, so that a change of state cannot leave the former one
        // visible beside the new one.
        _extendPanel?.SetActive(false);
        _extendingPanel?.SetActive(false);
        _maxLevelReachedPanel?.SetActive(false);
        // Building is tested first: a model that is both building and at its maximum level shows
        // the progress panel.
        var panel = model.IsBuilding ? _extendingPanel : model.IsMaxLevel ? _maxLevelReachedPanel : _extendPanel;
        panel?.SetActive(true);
    }

    protected override void InitializeInternal()
    {
        _extendButton?.Initialize();
        _finishButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _extendButton?.Dispose();
        _finishButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        _extendButton?.onClick.Add(_onExtendClicked);
        _finishButton?.onClick.Add(_onFinishClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _extendButton?.onClick.Remove(_onExtendClicked);
        _finishButton?.onClick.Remove(_onFinishClicked);
    }

    protected override void TickInternal(float deltaTime)
    {
        var model = _uiModel ?? throw new InvalidOperationException("The extend control has no model to tick.");
        // When a build ends, ticking just stops touching the slider and the gems price. The panel
        // itself changes only when the owner calls Refresh.
        if (!model.IsBuilding)
        {
            return;
        }

        // The time left reads in whole seconds: its text is written again only when that changes.
        var remaining = (int)model.RemainingBuildingDuration;
        // The cast drops the fraction: 59.9 writes the text, 59.2 keeps it because both give 59,
        // and 58.9 writes it again.
        if (remaining != _shownRemaining)
        {
            _shownRemaining = remaining;
            _remainingText = model.RemainingBuildingDuration.ToShortReadableTime(_texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        }

        _slider?.Refresh(model.Progress, _remainingText);
        _finishButton?.SetCost(model.AccelerateGemsCost);
    }

    private void OnExtendClicked()
    {
        // A click before SetData or without a listener is ignored, whereas Refresh and ticking
        // throw when there is no model.
        if (_uiModel is { } model)
        {
            _listener?.OnExtendButtonClicked(model.ZoneId);
        }
    }

    private void OnFinishClicked()
    {
        if (_uiModel is { } model)
        {
            _listener?.OnFinishButtonClicked(model.ZoneId);
        }
    }
}
