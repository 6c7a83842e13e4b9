/*
 * Drives a zone's level-up panel from the model and listener held in a ZoneExpandTarget. SetData
 * stores both, fills the description and lists, then calls Refresh, which goes through cost,
 * visible state, time and level info in that order. Derived panels join in through the hooks
 * SetLevelInfoData, RefreshExtraCost, OnUpgradingShown and the required RefreshLevelInfo. Without
 * a model, refreshes and clicks do nothing. Nothing here runs by itself, so the time of a running
 * construction moves on only when Refresh is called.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// What every zone level-up panel shares: the description, price and time of the next level, the button that
/// starts it, the greyed price while locked, the requirements list, and which of the four states is shown.
/// </summary>
public abstract class ZoneExpandWidgetBase : BaseWidget
{
    public const string CONTEXT = "BUILD";

    private readonly Action _onExpandClicked;
    private readonly CachedTimeText _time;
    private readonly ZoneExpandTarget _target = new();

    protected ZoneExpandWidgetBase(ILocalizationService texts)
    {
        _time = new CachedTimeText(texts, -1);
        // Build looks up the current zone when clicked, so this one delegate serves each zone set
        // later and can be removed again on unsubscribe.
        _onExpandClicked = _target.Build;
    }

    public SceneObject? _upgradeableContent { get; set; }

    public SceneObject? _upgradingContent { get; set; }

    public SceneObject? _maxLevelContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public MoneyButton? _expandButton { get; set; }

    public MoneyButton? _lockedFakeButton { get; set; }

    public Label? _descLabel { get; set; }

    public Label[] _expandTimeLabels { get; set; } = [];

    public RequirementsListWidget? _requirementsWidget { get; set; }

    private protected ZoneExpandTarget Target => _target;

    protected IZoneExpandUIModel? ExpandModel => _target.Model;

    /// <summary>
    /// With a null model the description is emptied and clicks are ignored, but the state groups,
    /// prices and time labels stay as they last were.
    /// </summary>
    public void SetData(IZoneExpandUIModel? expandModel, IBuildZoneMenuEventsListener listener)
    {
        _target.Set(expandModel, listener);
        if (_descLabel is { } desc)
        {
            desc.Text = expandModel?.DescText ?? string.Empty;
        }

        if (expandModel is not null)
        {
            // The lists get their zone before Refresh, since RefreshLevelInfo may refresh them and
            // they need an owner and context by then.
            SetLevelInfoData(expandModel);
            _requirementsWidget?.SetData(expandModel.ZoneId, expandModel.Level, CONTEXT);
        }

        Refresh();
    }

    public void Refresh()
    {
        if (ExpandModel is not { } model)
        {
            return;
        }

        RefreshCost();
        RefreshContent(model);
        RefreshTime(model);
        RefreshLevelInfo(model);
    }

    public void RefreshCost()
    {
        if (ExpandModel is not { } model)
        {
            return;
        }

        if (_expandButton is { } expand)
        {
            expand.SetCost(model.Cost);
            expand.Refresh();
        }

        // Runs whether or not there is an expand button, so a derived panel's own prices follow
        // each cost refresh.
        RefreshExtraCost(model);

        if (_lockedFakeButton is { } fake)
        {
            fake.SetCost(model.Cost);
            fake.Interactable = false;
        }
    }

    protected override void InitializeInternal()
    {
        _expandButton?.Initialize();
        _requirementsWidget?.Initialize();
        _lockedFakeButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _expandButton?.Dispose();
        _requirementsWidget?.Dispose();
        _lockedFakeButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _expandButton?.onClick.Add(_onExpandClicked);

    protected override void UnSubscribeToEventsInternal() => _expandButton?.onClick.Remove(_onExpandClicked);

    /// <summary>Fills the lists that describe the next level, once per new zone.</summary>
    protected virtual void SetLevelInfoData(IZoneExpandUIModel model)
    {
    }

    /// <summary>Prices other than the level-up's own (the finish-now button, for one).</summary>
    protected virtual void RefreshExtraCost(IZoneExpandUIModel model)
    {
    }

    /// <summary>Called when the under-construction state is about to be shown.</summary>
    protected virtual void OnUpgradingShown(IZoneExpandUIModel model)
    {
    }

    /// <summary>Shows or hides what the next level brings and needs.</summary>
    protected abstract void RefreshLevelInfo(IZoneExpandUIModel model);

    private void RefreshContent(IZoneExpandUIModel model)
    {
        _upgradeableContent?.SetActive(false);
        _upgradingContent?.SetActive(false);
        _maxLevelContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        // The order decides when several flags are set: top level, then construction, then Locked.
        // A zone that is expanding and locked shows _upgradingContent.
        if (model.IsAtMaxLevel)
        {
            _maxLevelContent?.SetActive(true);
        }
        else if (model.IsExpanding)
        {
            // The hook comes before activation, so a derived panel can fill the group before it is
            // seen.
            OnUpgradingShown(model);
            _upgradingContent?.SetActive(true);
        }
        else
        {
            (model.Locked ? _lockedContent : _upgradeableContent)?.SetActive(true);
        }
    }

    private void RefreshTime(IZoneExpandUIModel model)
    {
        // One text goes to each label, also those in hidden groups: remaining time while
        // expanding, full duration otherwise.
        var text = _time.For(model.IsExpanding ? model.RemainingTime : model.Duration);
        for (var i = 0; i < _expandTimeLabels.Length; i++)
        {
            _expandTimeLabels[i].Text = text;
        }
    }
}
