/*
 * Shows or hides a progress panel according to the expansion model held in a shared target object.
 * SetData and Refresh decide the visibility, while the owner's Tick keeps the bar, the time and
 * the gem price moving.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>The panel over a zone's improvements while the zone itself is being built: its progress, the time left and a finish button.</summary>
public sealed class LockedImprovementsWidget : BaseWidget
{
    private readonly Action _onGemsClicked;
    private readonly CachedTimeText _time;
    private readonly ZoneExpandTarget _target = new();

    public LockedImprovementsWidget(ILocalizationService texts)
    {
        _time = new CachedTimeText(texts, -1);
        // Bound to the target object, which stays the same for the widget's life; SetData only
        // changes what it holds, so the delegate remains valid and Remove finds what Add
        // registered.
        _onGemsClicked = _target.Finish;
    }

    public SceneObject? _content { get; set; }

    public Slider? _progressSlider { get; set; }

    public Label? _progressTimeLabel { get; set; }

    public GemsButton? _gemsButton { get; set; }

    public void SetData(IZoneExpandUIModel? model, IBuildZoneMenuEventsListener listener)
    {
        _target.Set(model, listener);
        Refresh();
    }

    /// <summary>
    /// A null model fails the pattern as well, so the panel is then hidden.
    /// </summary>
    public void Refresh() => _content?.SetActive(_target.Model is { IsExpanding: true });

    protected override void InitializeInternal() => _gemsButton?.Initialize();

    protected override void DisposeInternal() => _gemsButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _gemsButton?.onClick.Add(_onGemsClicked);

    protected override void UnSubscribeToEventsInternal() => _gemsButton?.onClick.Remove(_onGemsClicked);

    protected override void TickInternal(float deltaTime)
    {
        if (_target.Model is not { IsExpanding: true } model)
        {
            return;
        }

        var duration = model.Duration;
        // With a duration of 120 and 30 remaining the bar stands at 1 - 30 / 120 = 0.75. A zero
        // duration would make the division meaningless, so the bar is shown full instead.
        _progressSlider?.SetValueWithoutNotify(duration > 0f ? 1f - (model.RemainingTime / duration) : 1f);
        if (_progressTimeLabel is { } label)
        {
            label.Text = _time.For(model.RemainingTime);
        }

        _gemsButton?.SetCost(model.GemsFinishCost);
    }
}
