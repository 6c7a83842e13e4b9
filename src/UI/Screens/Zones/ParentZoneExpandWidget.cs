/*
 * Adds to the common expand panel a list of unlocks, a progress bar and a gem button. The
 * overrides supply the parts specific to this panel, and each takes its values from the expansion
 * model it is given. TickInternal works only while the zone is expanding and keeps the bar, time
 * and price current.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Progress;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The level-up panel of a zone that holds others: the next level with what it unlocks and needs, its price and
/// time, and while it is being built the moving bar, the time left and the button that finishes it with gems.
/// </summary>
public sealed class ParentZoneExpandWidget : ZoneExpandWidgetBase
{
    private readonly Action _onInstantClicked;
    private readonly CachedTimeText _remaining;

    public ParentZoneExpandWidget(ILocalizationService texts)
        : base(texts)
    {
        _remaining = new CachedTimeText(texts, -1);
        // Held in a field so that subscribing and unsubscribing use the same delegate instance.
        _onInstantClicked = Target.Finish;
    }

    public GemsButton? _instantExpandButton { get; set; }

    public ProgressSlider? _progressSlider { get; set; }

    public SceneObject? _nextLevelInfoContainer { get; set; }

    public UnlocksListWidget? _unlocksWidget { get; set; }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _instantExpandButton?.Initialize();
        _unlocksWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _instantExpandButton?.Dispose();
        _unlocksWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _instantExpandButton?.onClick.Add(_onInstantClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        _instantExpandButton?.onClick.Remove(_onInstantClicked);
    }

    protected override void TickInternal(float deltaTime)
    {
        // A missing model and a zone that is not expanding both end the tick here, leaving the bar
        // as it was last set.
        if (ExpandModel is not { IsExpanding: true } model)
        {
            return;
        }

        _progressSlider?.Refresh(model.Progress, _remaining.For(model.RemainingTime));
        _instantExpandButton?.SetCost(model.GemsFinishCost);
    }

    /// <summary>
    /// The list gets the zone's current level, not the next one, and is limited to what this zone
    /// itself unlocks.
    /// </summary>
    protected override void SetLevelInfoData(IZoneExpandUIModel model) =>
        _unlocksWidget?.SetData(model.ZoneId, model.Level, CONTEXT, onlyUnlockedByMe: true);

    protected override void RefreshExtraCost(IZoneExpandUIModel model)
    {
        if (_instantExpandButton is { } instant)
        {
            // The price is set before Refresh, so the button refreshes with the current cost.
            instant.SetCost(model.GemsFinishCost);
            instant.Refresh();
        }
    }

    /// <summary>
    /// Resets the bar to the full duration; the following ticks then put in the actual progress.
    /// </summary>
    protected override void OnUpgradingShown(IZoneExpandUIModel model) => _progressSlider?.Reset(model.Duration);

    protected override void RefreshLevelInfo(IZoneExpandUIModel model)
    {
        // At the top level there is no next one to describe, so the container is hidden and both
        // lists are emptied.
        if (model.IsAtMaxLevel)
        {
            _nextLevelInfoContainer?.SetActive(false);
            _unlocksWidget?.DespawnWidgets();
            _requirementsWidget?.DespawnWidgets();
            return;
        }

        _unlocksWidget?.Refresh(model.Level);
        _requirementsWidget?.Refresh(model.Level);
        // Shown only after both lists are refreshed, and needed to undo the hiding above when the
        // panel is reused for a zone that can still grow.
        _nextLevelInfoContainer?.SetActive(true);
    }
}
