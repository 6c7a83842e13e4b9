/*
 * Connects the event menu to the services that claim rewards, sell the pass and travel between
 * cities. PreShow prepares the view each time it opens, and the controller itself is the listener
 * for all its buttons. Claims and purchases finish through a callback that redraws the view, while
 * travel first hides the menu.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>Opens the event menu, claims its reached rewards and takes the player into or out of the event city.</summary>
public sealed class RotatingEventsMenuController : CafeMenuController<RotatingEventsMenu>,
    IRotatingEventsMenuEventsListener, IRotatingEventRewardWidgetEventsListener
{
    public const string EVENT_LOADING_STYLE = "CHRISTMAS";

    private readonly ITravelUIService _travelUiService;
    private readonly IRotatingEventsClaimRewardsUIService _claimRewardsService;
    /// <summary>
    /// One delegate for every completion callback, so no new one is made per claim or purchase.
    /// </summary>
    private readonly Action _tryRefresh;
    private readonly EventPassServices? _pass;

    public RotatingEventsMenuController(
        UISystem uiSystem, RotatingEventsMenu view, ITravelUIService travelUiService, IRotatingEventsClaimRewardsUIService claimRewardsService, EventPassServices? pass = null)
        : base(uiSystem, view)
    {
        _pass = pass;
        _travelUiService = travelUiService ?? throw new ArgumentNullException(nameof(travelUiService));
        _claimRewardsService = claimRewardsService ?? throw new ArgumentNullException(nameof(claimRewardsService));
        _tryRefresh = TryRefresh;
    }

    public void TryRefresh()
    {
        // A claim or purchase may finish after the menu has closed, and then there is nothing to
        // redraw.
        if (View.IsVisible)
        {
            View.Refresh();
        }
    }

    public void OnClaimRewardButtonPressed(string rewardId, Vector3 buttonPosition) => _claimRewardsService.ClaimReward(rewardId, buttonPosition, _tryRefresh);

    /// <summary>The pass is a store pack, bought as the shop buys its packs; whatever the outcome, the menu shows it.</summary>
    public void OnBuySaleButtonClicked(string saleId)
    {
        if (_pass is null)
        {
            UISystem.Services.Log.Warning(UILog.Tag, "#ROTATING EVENTS# no shop to sell " + saleId);
            return;
        }

        // The same callback fills all three outcome slots, so each outcome leads to a redraw from
        // the current model.
        _pass.Buy(saleId, _tryRefresh, _tryRefresh, _tryRefresh);
    }

    /// <summary>
    /// Travel is appended to the hiding sequence, so it starts after the steps already in it.
    /// </summary>
    public void OnEnterEventCityButtonClicked() => HideMenu().AppendCallback(() => _travelUiService.TravelToEventCity(EVENT_LOADING_STYLE));

    public void OnExitEventCityButtonClicked() => HideMenu().AppendCallback(_travelUiService.TravelToMainCity);

    protected override void PreShow()
    {
        base.PreShow();
        // The order matters: SetData passes the listeners on to the goal widgets, and Refresh
        // needs the models that SetData fetches.
        View.SetListeners(this, this);
        View.SetData();
        View.Refresh();
    }
}
