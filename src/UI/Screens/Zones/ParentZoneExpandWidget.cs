using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Zones;
using Cafe.UI.Progress;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The level-up panel of a zone that holds others: the next level with what it unlocks and needs, its price and
/// time, and while it is being built the moving bar, the time left and the button that finishes it with gems.
/// </summary>
public sealed class ParentZoneExpandWidget : BaseWidget
{
    public const string CONTEXT = "BUILD";

    private readonly Action _onExpandClicked;
    private readonly Action _onInstantClicked;
    private readonly ReadableTime _time;
    private readonly ReadableTime _remaining;
    private IZoneExpandUIModel? _expandModel;
    private IBuildZoneMenuEventsListener? _eventsListener;

    public ParentZoneExpandWidget(ILocalizationService texts)
    {
        _time = new ReadableTime(texts);
        _remaining = new ReadableTime(texts);
        _onExpandClicked = OnExpandClicked;
        _onInstantClicked = OnInstantClicked;
    }

    public SceneObject? _upgradeableContent { get; set; }

    public SceneObject? _upgradingContent { get; set; }

    public SceneObject? _maxLevelContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public MoneyButton? _expandButton { get; set; }

    public MoneyButton? _lockedFakeButton { get; set; }

    public GemsButton? _instantExpandButton { get; set; }

    public ProgressSlider? _progressSlider { get; set; }

    public Label? _descLabel { get; set; }

    public Label[] _expandTimeLabels { get; set; } = [];

    public SceneObject? _nextLevelInfoContainer { get; set; }

    public UnlocksListWidget? _unlocksWidget { get; set; }

    public RequirementsListWidget? _requirementsWidget { get; set; }

    public void SetData(IZoneExpandUIModel? expandModel, IBuildZoneMenuEventsListener listener)
    {
        _expandModel = expandModel;
        _eventsListener = listener;
        if (_descLabel is { } desc)
        {
            desc.Text = expandModel?.DescText ?? string.Empty;
        }

        if (expandModel is not null)
        {
            _unlocksWidget?.SetData(expandModel.ZoneId, expandModel.Level, CONTEXT, onlyUnlockedByMe: true);
            _requirementsWidget?.SetData(expandModel.ZoneId, expandModel.Level, CONTEXT);
        }

        Refresh();
    }

    public void Refresh()
    {
        if (_expandModel is null)
        {
            return;
        }

        RefreshCost();
        RefreshContent();
        RefreshTime();
        RefreshNextLevelInfo();
    }

    public void RefreshCost()
    {
        if (_expandModel is not { } model)
        {
            return;
        }

        if (_expandButton is { } expand)
        {
            expand.SetCost(model.Cost);
            expand.Refresh();
        }

        if (_instantExpandButton is { } instant)
        {
            instant.SetCost(model.GemsFinishCost);
            instant.Refresh();
        }

        if (_lockedFakeButton is { } fake)
        {
            fake.SetCost(model.Cost);
            fake.Interactable = false;
        }
    }

    protected override void InitializeInternal()
    {
        _expandButton?.Initialize();
        _instantExpandButton?.Initialize();
        _unlocksWidget?.Initialize();
        _requirementsWidget?.Initialize();
        _lockedFakeButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _expandButton?.Dispose();
        _instantExpandButton?.Dispose();
        _unlocksWidget?.Dispose();
        _requirementsWidget?.Dispose();
        _lockedFakeButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        _expandButton?.onClick.Add(_onExpandClicked);
        _instantExpandButton?.onClick.Add(_onInstantClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _expandButton?.onClick.Remove(_onExpandClicked);
        _instantExpandButton?.onClick.Remove(_onInstantClicked);
    }

    protected override void TickInternal(float deltaTime)
    {
        if (_expandModel is not { IsExpanding: true } model)
        {
            return;
        }

        _progressSlider?.Refresh(model.Progress, _remaining.Of(model.RemainingTime));
        _instantExpandButton?.SetCost(model.GemsFinishCost);
    }

    private void RefreshContent()
    {
        var model = _expandModel!;
        _upgradeableContent?.SetActive(false);
        _upgradingContent?.SetActive(false);
        _maxLevelContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        if (model.IsAtMaxLevel)
        {
            _maxLevelContent?.SetActive(true);
        }
        else if (model.IsExpanding)
        {
            _progressSlider?.Reset(model.Duration);
            _upgradingContent?.SetActive(true);
        }
        else
        {
            (model.Locked ? _lockedContent : _upgradeableContent)?.SetActive(true);
        }
    }

    private void RefreshTime()
    {
        var model = _expandModel!;
        var text = _time.Of(model.IsExpanding ? model.RemainingTime : model.Duration);
        for (var i = 0; i < _expandTimeLabels.Length; i++)
        {
            _expandTimeLabels[i].Text = text;
        }
    }

    private void RefreshNextLevelInfo()
    {
        var model = _expandModel!;
        if (model.IsAtMaxLevel)
        {
            _nextLevelInfoContainer?.SetActive(false);
            _unlocksWidget?.DespawnWidgets();
            _requirementsWidget?.DespawnWidgets();
            return;
        }

        _unlocksWidget?.Refresh(model.Level);
        _requirementsWidget?.Refresh(model.Level);
        _nextLevelInfoContainer?.SetActive(true);
    }

    private void OnExpandClicked()
    {
        if (_expandModel is { } model)
        {
            _eventsListener?.OnBuildButtonClicked(model.ZoneId);
        }
    }

    private void OnInstantClicked()
    {
        if (_expandModel is { } model)
        {
            _eventsListener?.OnFinishButtonClicked(model.ZoneId);
        }
    }
}
