/*
 * Answers the cafe's UI ports in tests without real screens. Menu and popup requests go to a null
 * UI system unless the test has supplied its own object, which then takes precedence. The same
 * instance also plays the footer and, once an employees menu is set, that menu's controller, so
 * indicator refreshes and menu lookups come back to state the test can read.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.TestSupport;

/// <summary>
/// The null menus with a stack the test fills (top first), a footer that counts its refreshes and, when the test
/// gives them, an employees menu it can show and hide and the popups a purchase raises.
/// </summary>
public sealed class StackedCafeUI(TweenManager tweens) : ICafeUISystem, ICafeFooter, ICafeMenuController
{
    private readonly NullCafeUISystem _none = new(tweens);

    /// <summary>
    /// Builds its own tween manager over a throwaway log, for tests that have no tweens to share.
    /// </summary>
    public StackedCafeUI()
        : this(new TweenManager(new RecordingLog()))
    {
    }

    /// <summary>
    /// Index 0 is the top, so a menu opened over the others must go in with Insert(0, menu); Add
    /// puts it at the bottom.
    /// </summary>
    public List<IMenu> Stack { get; } = [];

    public int FooterRefreshes { get; private set; }

    /// <summary>The menu behind the employees menu controller; the null one when there is none.</summary>
    public IMenu? EmployeesMenu { get; set; }

    public IWaitingResponsePopup? Waiting { get; init; }

    public INotEnoughGemsPopup? NotEnoughGems { get; init; }

    public IConnectionErrorPopup? ConnectionError { get; init; }

    public IMenu? TopMostMenu => Stack.Count > 0 ? Stack[0] : null;

    public IReadOnlyList<IMenu> MenusStack => Stack;

    public ICafeFooter Footer => this;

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

    /// <summary>
    /// Returning this object works because its explicit Menu below hands out EmployeesMenu. The
    /// choice is made on each read, so a test may set or clear the menu midway.
    /// </summary>
    public ICafeMenuController employeesMenuController => EmployeesMenu is null ? _none.employeesMenuController : this;

    public ICafeMenuController notEnoughInvestigatorsPopup => _none.notEnoughInvestigatorsPopup;

    public INotEnoughGemsPopup notEnoughGemsPopup => NotEnoughGems ?? _none.notEnoughGemsPopup;

    public IWaitingResponsePopup waitingResponsePopup => Waiting ?? _none.waitingResponsePopup;

    public IConnectionErrorPopup connectionErrorPopup => ConnectionError ?? _none.connectionErrorPopup;

    IMenu ICafeMenuController.Menu => EmployeesMenu ?? _none.employeesMenuController.Menu;

    public void RefreshIndicators() => FooterRefreshes++;

    /// <summary>
    /// Hiding changes nothing here: EmployeesMenu and Stack stay as the test left them.
    /// </summary>
    void ICafeMenuController.HideMenu()
    {
    }
}
