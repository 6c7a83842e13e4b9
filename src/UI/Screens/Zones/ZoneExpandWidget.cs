using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// A built zone's level-up panel: the next level's description, time and price with the button that starts it,
/// or what stands in the way (a build under way, the top level, requirements). It changes only on refresh.
/// </summary>
public sealed class ZoneExpandWidget : BaseWidget
{
    public const string CONTEXT = "BUILD";

    private readonly Action _onExpandClicked;
    private readonly ReadableTime _time;
    private IZoneExpandUIModel? _expandModel;
    private IBuildZoneMenuEventsListener? _eventsListener;

    public ZoneExpandWidget(ILocalizationService texts)
    {
        _time = new ReadableTime(texts);
        _onExpandClicked = OnExpandClicked;
    }

    public SceneObject? _upgradeableContent { get; set; }

    public SceneObject? _upgradingContent { get; set; }

    public SceneObject? _maxLevelContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public MoneyButton? _expandButton { get; set; }

    public MoneyButton? _lockedFakeButton { get; set; }

    public Label? _descLabel { get; set; }

    public Label[] _expandTimeLabels { get; set; } = [];

    public SceneObject? _requirementsContent { get; set; }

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
        RefreshRequirements();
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

    private void RefreshContent()
    {
        var model = _expandModel!;
        _upgradeableContent?.SetActive(false);
        _upgradingContent?.SetActive(false);
        _maxLevelContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        var shown = model.IsAtMaxLevel ? _maxLevelContent
            : model.IsExpanding ? _upgradingContent
            : model.Locked ? _lockedContent
            : _upgradeableContent;
        shown?.SetActive(true);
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

    private void RefreshRequirements()
    {
        var model = _expandModel!;
        if (!model.HasPendingRequirements)
        {
            _requirementsContent?.SetActive(false);
            return;
        }

        _requirementsContent?.SetActive(true);
        _requirementsWidget?.Refresh(model.Level);
    }

    private void OnExpandClicked()
    {
        if (_expandModel is { } model)
        {
            _eventsListener?.OnBuildButtonClicked(model.ZoneId);
        }
    }
}
