/*
 * Displays the crop of a plot and follows its growth. SetData stores the model and draws it; after
 * that each tick polls the model, switches the stage objects when the state has changed and moves
 * the bar of the stage that has one. The icon and name are drawn only by Refresh, so a change of
 * crop needs a Refresh to show.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Garden;
using Cafe.UI.Progress;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Garden;

/// <summary>A plot's crop: its icon and name, its stage with the stage's bar, and the button to change it.</summary>
public sealed class SelectedCropWidget : BaseWidget
{
    private readonly CachedTimeText _time;
    private IPlotUIModel? _model;
    private IPlotMenuEventListener? _listener;

    public SelectedCropWidget(ILocalizationService texts)
    {
        _time = new CachedTimeText(texts, -1);
        Clicks.Add(() => _button, () =>
        {
            // A press before SetData has no plot id to report and is ignored.
            if (_model is { } model)
            {
                _listener?.OnChangeCropButtonClicked(model.Id);
            }
        });
    }

    public ButtonBase? _button { get; set; }

    public Image? _cropIcon { get; set; }

    public Label[] _cropLabels { get; set; } = [];

    public SceneObject? _stateEmpty { get; set; }

    public SceneObject? _stateWaiting { get; set; }

    public SceneObject? _stateSeeding { get; set; }

    public SceneObject? _stateGrowing { get; set; }

    public SceneObject? _stateHarvesting { get; set; }

    public ProgressSlider? _seedingSlider { get; set; }

    public ProgressSlider? _growingSlider { get; set; }

    /// <summary>
    /// The state last applied by SwitchTo, which ticks compare with the model's state to detect a
    /// change.
    /// </summary>
    public eUICropState _currentState { get; private set; }

    public void SetData(IPlotUIModel model, IPlotMenuEventListener? listener)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _listener = listener;
        Refresh();
    }

    public void Refresh()
    {
        if (_model is not { } model)
        {
            return;
        }

        // Applied without comparing states: _currentState starts at the enum's default, so a first
        // model already in that state would look unchanged and its stage object would not be
        // switched on.
        SwitchTo(model.CropState);
        if (_cropIcon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        var name = model.LocalizedKey + "...";
        for (var i = 0; i < _cropLabels.Length; i++)
        {
            _cropLabels[i].Text = name;
        }
    }

    protected override void InitializeInternal()
    {
        _seedingSlider?.Reset(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        if (_model is not { } model)
        {
            return;
        }

        var state = model.CropState;
        // Switching only on a change spares the five SetActive calls on every other tick.
        if (state != _currentState)
        {
            SwitchTo(state);
        }

        // Seeding and growing have a bar. In any other state the slider is null, and the
        // conditional call below then skips its arguments too, so no time text is made.
        var slider = state switch
        {
            eUICropState.SEEDING => _seedingSlider,
            eUICropState.GROWING => _growingSlider,
            _ => null,
        };
        slider?.Refresh(model.Progress, _time.For(model.RemainingTime));
    }

    private void SwitchTo(eUICropState state)
    {
        _currentState = state;
        // Each object is set from the same comparison, so at most one state matches: GROWING turns
        // on _stateGrowing and turns the other four off. A state outside these five hides them
        // all.
        _stateEmpty?.SetActive(state == eUICropState.EMPTY);
        _stateWaiting?.SetActive(state == eUICropState.WAITING);
        _stateSeeding?.SetActive(state == eUICropState.SEEDING);
        _stateGrowing?.SetActive(state == eUICropState.GROWING);
        _stateHarvesting?.SetActive(state == eUICropState.HARVESTING);
    }
}
