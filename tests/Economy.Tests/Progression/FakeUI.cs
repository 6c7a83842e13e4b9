/*
 * Answers ICafeUISystem for tests that care only about open menus and footer refreshes. The stack
 * and the footer are its own; the header, popups and zone menus are forwarded to one inner
 * NullCafeUISystem. A test adds menus to Stack, runs the code under test, then reads
 * CountingFooter.Refreshes or what its menus recorded.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.Progression;

/// <summary>The stand-in menus with a stack the test fills and a footer that counts its refreshes.</summary>
internal sealed class FakeUI : ICafeUISystem
{
    /// <summary>
    /// One instance serves the forwarded members, so they share the tween manager given to the
    /// constructor.
    /// </summary>
    private readonly NullCafeUISystem none;

    public FakeUI(TweenManager tweens)
    {
        none = new NullCafeUISystem(tweens);
    }

    public List<IMenu> Stack { get; } = [];

    public CountingFooter CountingFooter { get; } = new();

    /// <summary>
    /// Index 0 is the top, so Add puts a menu at the bottom: after adding A and then B, the top is
    /// A. An empty stack gives null.
    /// </summary>
    public IMenu? TopMostMenu => Stack.Count > 0 ? Stack[0] : null;

    /// <summary>
    /// This is the live list, not a copy, so menus added later are seen through a reference taken
    /// earlier.
    /// </summary>
    public IReadOnlyList<IMenu> MenusStack => Stack;

    /// <summary>
    /// The same object as CountingFooter, so refreshes made through the interface show up in its
    /// count.
    /// </summary>
    public ICafeFooter Footer => CountingFooter;

    public ICafeHeader Header => none.Header;

    public ICafeMenuController notEnoughBuildersPopup => none.notEnoughBuildersPopup;

    public IZoneMenuController notBuiltZoneMenuController => none.notBuiltZoneMenuController;

    public IZoneMenuController suppliersMenuController => none.suppliersMenuController;

    public IZoneMenuController warehouseMenuController => none.warehouseMenuController;

    public IZoneMenuController improvementsZoneMenuController => none.improvementsZoneMenuController;

    public IZoneMenuController ovenMenuController => none.ovenMenuController;

    public IZoneMenuController parentZoneMenuController => none.parentZoneMenuController;

    public IZoneMenuController cropSelectPopupController => none.cropSelectPopupController;

    public IZoneMenuController plotMenuController => none.plotMenuController;

    public IZoneMenuController kitchenConverterMenuController => none.kitchenConverterMenuController;

    public ICafeMenuController investigationsMenuController => none.investigationsMenuController;

    public ICafeMenuController employeesMenuController => none.employeesMenuController;

    public ICafeMenuController notEnoughInvestigatorsPopup => none.notEnoughInvestigatorsPopup;

    public INotEnoughGemsPopup notEnoughGemsPopup => none.notEnoughGemsPopup;

    public IWaitingResponsePopup waitingResponsePopup => none.waitingResponsePopup;

    public IConnectionErrorPopup connectionErrorPopup => none.connectionErrorPopup;
}
