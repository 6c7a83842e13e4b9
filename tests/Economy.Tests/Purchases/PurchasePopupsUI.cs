/*
 * Gives purchase tests a full ICafeUISystem in which just three popups can be replaced: waiting
 * for a response, not enough gems and connection error. Those properties return the test's popup
 * when one was passed in and otherwise fall back to a NullCafeUISystem. The remaining menus, the
 * header and the footer come straight from that null system, while the menu stack is reported as
 * empty.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>
/// The cafe's menus as the purchases see them: the popups a test hands over, and the null system's menus for the
/// rest, which a purchase never opens.
/// </summary>
internal sealed class PurchasePopupsUI(
    TweenManager tweens,
    IWaitingResponsePopup? waiting = null,
    INotEnoughGemsPopup? notEnoughGems = null,
    IConnectionErrorPopup? connectionError = null) : ICafeUISystem
{
    /// <summary>
    /// Built on the same TweenManager as the test, so any tweens of its menus run in the test's own
    /// loop.
    /// </summary>
    private readonly NullCafeUISystem _none = new(tweens);

    /// <summary>
    /// Fixed at null, in step with the empty MenusStack below, even while a popup handed over by
    /// the test is showing.
    /// </summary>
    public IMenu? TopMostMenu => null;

    public IReadOnlyList<IMenu> MenusStack => [];

    public ICafeFooter Footer => _none.Footer;

    public ICafeHeader Header => _none.Header;

    public ICafeMenuController notEnoughBuildersPopup => _none.notEnoughBuildersPopup;

    public IZoneMenuController notBuiltZoneMenuController => _none.notBuiltZoneMenuController;

    public IZoneMenuController suppliersMenuController => _none.suppliersMenuController;

    public IZoneMenuController warehouseMenuController => _none.warehouseMenuController;

    public IZoneMenuController improvementsZoneMenuController => _none.improvementsZoneMenuController;

    public IZoneMenuController ovenMenuController => _none.ovenMenuController;

    public IZoneMenuController parentZoneMenuController => _none.parentZoneMenuController;

    public IZoneMenuController cropSelectPopupController => _none.cropSelectPopupController;

    public IZoneMenuController plotMenuController => _none.plotMenuController;

    public IZoneMenuController kitchenConverterMenuController => _none.kitchenConverterMenuController;

    public ICafeMenuController investigationsMenuController => _none.investigationsMenuController;

    public ICafeMenuController employeesMenuController => _none.employeesMenuController;

    public ICafeMenuController notEnoughInvestigatorsPopup => _none.notEnoughInvestigatorsPopup;

    /// <summary>
    /// A null argument means that the test does not watch this popup, so the null system's one is
    /// used and callers never get null.
    /// </summary>
    public INotEnoughGemsPopup notEnoughGemsPopup => notEnoughGems ?? _none.notEnoughGemsPopup;

    public IWaitingResponsePopup waitingResponsePopup => waiting ?? _none.waitingResponsePopup;

    public IConnectionErrorPopup connectionErrorPopup => connectionError ?? _none.connectionErrorPopup;
}
