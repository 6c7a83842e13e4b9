/*
 * Presents one unbuilt zone from a model that SetData fetches and keeps. Refresh chooses between
 * the money state and the building state, and the events, the button clicks and SetData itself
 * lead back to it. While the zone is being built, each tick updates only the bar, the time left
 * and the gem price. The click handlers pass the zone id to the listener and then redraw from the
 * same model.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Ports;
using Cafe.UI.Progress;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The menu of a zone not built yet: its name, picture and description, the first level's price and build time,
/// what still blocks it, and either the build button (money) or, while it is being built, the finish button (gems)
/// with the bar and the time left.
/// </summary>
public sealed class NotBuiltZoneMenu : CafeZoneMenu, IBuildZoneMenuView, IInvestigationsRefreshMenu
{
    public const string CONTEXT = "BUILD";
    public const string LogTag = "#NOT BUILT ZONE MENU#";

    private readonly IZonesUIModelService _zonesModelService;
    private readonly CachedTimeText _time;
    private readonly Action _onMoneyClicked;
    private readonly Action _onGemsClicked;
    private string _zoneId = string.Empty;
    /// <summary>
    /// Stays null when the service has no model for the zone; refreshes and ticks then do nothing.
    /// </summary>
    private IZoneNotBuiltUIModel? _uiModel;
    private IBuildZoneMenuEventsListener? _eventListener;

    public NotBuiltZoneMenu(
        UIServices services, IUICameraService cameraService, IUINotificationsService? notifications, IZonesUIModelService zonesModelService, ILocalizationService texts)
        : base(services, cameraService, notifications)
    {
        _zonesModelService = zonesModelService ?? throw new ArgumentNullException(nameof(zonesModelService));
        _time = new CachedTimeText(texts, -1);
        _onMoneyClicked = OnMoneyButtonClicked;
        _onGemsClicked = OnGemsButtonClicked;
        // The buttons are properties that are still unset in the constructor, so getters are
        // registered instead of the buttons themselves.
        Clicks.Add(() => _moneyButton, _onMoneyClicked).Add(() => _gemsButton, _onGemsClicked);
    }

    public override string ZoneId => _zoneId;

    public IZoneNotBuiltUIModel? Model => _uiModel;

    public Label? _titleLabel { get; set; }

    public Label? _detailTitleLabel { get; set; }

    public Label? _detailDescriptionLabel { get; set; }

    public Image? _iconImage { get; set; }

    public ProgressSlider? _progress { get; set; }

    public SceneObject? _requirementsContainer { get; set; }

    public RequirementsListWidget? _requirementsWidget { get; set; }

    public MoneyButton? _moneyButton { get; set; }

    public GemsButton? _gemsButton { get; set; }

    public void SetData(string zoneId, IBuildZoneMenuEventsListener eventListener)
    {
        _zoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _uiModel = _zonesModelService.GetZoneNotBuiltModel(zoneId);
        _eventListener = eventListener ?? throw new ArgumentNullException(nameof(eventListener));
        // Level 0 stands for the zone before its first level, so the list covers what the first
        // build needs; Refresh passes the same 0.
        _requirementsWidget?.SetData(zoneId, 0, CONTEXT);
        SetText(_titleLabel, _uiModel?.TitleText);
        SetText(_detailTitleLabel, _uiModel?.DetailText);
        SetText(_detailDescriptionLabel, _uiModel?.DetailDescText);
        // Without a model the three texts are emptied, but icon, buttons and progress keep their
        // previous state.
        if (_uiModel is { } model)
        {
            Refresh(model);
        }
    }

    /// <summary>
    /// Sets the whole state anew on each call, so it can be repeated after any event. Only one of
    /// the two buttons is left shown.
    /// </summary>
    public void Refresh(IZoneNotBuiltUIModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (_iconImage is { } icon)
        {
            icon.Sprite = model.ZoneIcon;
            // An image without a sprite is switched off.
            icon.Enabled = icon.Sprite is not null;
        }

        if (model.IsBuilding)
        {
            _moneyButton?.Hide();
            _gemsButton?.Show();
            RefreshBuildingTimer(model);
        }
        else
        {
            _gemsButton?.Hide();
            _moneyButton?.Show();
            _moneyButton?.SetCost(model.Cost);
            // Out of construction the bar is reset to the full build time, so it tells the player
            // how long the build would take.
            ResetBuildingTimeTo(model.BuildTime);
            if (model.HasPendingRequirements)
            {
                if (_moneyButton is { } blocked)
                {
                    // Pending requirements block the button whatever the balance. Once none are
                    // pending, the button's own Refresh takes over.
                    blocked.Interactable = false;
                }
            }
            else
            {
                _moneyButton?.Refresh();
            }
        }

        _requirementsWidget?.Refresh(0);
        // Has to follow the list's Refresh, since HasRequirements is read from the refreshed list.
        // A missing list hides the container too.
        _requirementsContainer?.SetActive(_requirementsWidget is { HasRequirements: true });
    }

    public void ResetBuildingTimeTo(float totalTime) => _progress?.Reset(totalTime);

    public override void OnMoneyUpdated() => RefreshShown();

    public override void OnZoneBuildStarted(string zoneId)
    {
        base.OnZoneBuildStarted(zoneId);
        // Refreshes for any zone's build, not just this one, since the id is not compared.
        RefreshShown();
    }

    public override void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        base.OnZoneBuildFinished(zoneId, zoneType);
        RefreshShown();
    }

    public void OnInvestigationStarted(string investigationId)
    {
    }

    public void OnInvestigationFinished(string investigationId, string investigationType) => RefreshShown();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _requirementsWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _requirementsWidget?.Dispose();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // The model is asked on each tick, so the countdown starts and stops with IsBuilding and
        // needs no flag here.
        if (_uiModel is { IsBuilding: true } model)
        {
            RefreshBuildingTimer(model);
        }
    }

    /// <summary>
    /// Null text becomes an empty string, which clears what a previously shown zone left in the
    /// label.
    /// </summary>
    private static void SetText(Label? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }

    private void RefreshShown()
    {
        if (_uiModel is { } model)
        {
            Refresh(model);
        }
    }

    private void RefreshBuildingTimer(IZoneNotBuiltUIModel model)
    {
        // The gem price is set together with the time left, so the two are read from the model at
        // the same moment.
        _progress?.Refresh(model.Progress, _time.For(model.RemainingTime));
        _gemsButton?.SetCost(model.GemsFinishCost);
    }

    private void OnMoneyButtonClicked()
    {
        Log.Info(UILog.Tag, LogTag + " Build button pressed");
        _eventListener?.OnBuildButtonClicked(_zoneId);
        // Redraws at once from the model, so a build the listener has just started is visible
        // without waiting for an event.
        RefreshShown();
    }

    private void OnGemsButtonClicked()
    {
        Log.Info(UILog.Tag, LogTag + " Gems Finish button pressed");
        _eventListener?.OnFinishButtonClicked(_zoneId);
        RefreshShown();
    }
}
