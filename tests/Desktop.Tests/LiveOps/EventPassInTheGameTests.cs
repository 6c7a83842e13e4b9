/*
 * Buys the event pass by tapping through the event menu, then restarts the game on the same data
 * folder to see that the purchase lasted. Ownership is read in two places that must agree: the
 * manager service, which holds the granted manager, and the menu's offer, which swaps its purchase
 * button for the bought content.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.UI;
using Cafe.Modules.Managers;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.RotatingEvents;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The event pass bought from the event menu of the whole game, through the local store and server.</summary>
public sealed class EventPassInTheGameTests : IDisposable
{
    private const string PassManager = "EVENT_POINTS";
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Not readonly, because the test puts the restarted game here; Dispose then closes whichever
    /// game is current.
    /// </summary>
    private InProcessCafe _cafe;

    public EventPassInTheGameTests()
    {
        _cafe = ReturningPlayer.BackDuringTheEvent(_temp.File("data"));
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void The_pass_bought_from_the_event_menu_grants_its_manager_once_and_the_menu_then_shows_it_owned()
    {
        var managers = _cafe.Resolve<IManagerService>();
        Assert.False(managers.HasManager(PassManager));
        var menu = OpenTheEventMenu();
        var offer = menu._offerWidget!;
        Assert.True(offer._purchaseButton!.SceneObject.ActiveInHierarchy, "the pass is on offer during the event");
        Assert.False(offer._boughtContent!.ActiveSelf);
        // An offer without a price would still be active and tappable, so the label is checked
        // separately.
        Assert.False(string.IsNullOrEmpty(offer._purchaseButton._priceLabels[0].Text));

        _cafe.Tap(RectTransform.Require(offer._purchaseButton.SceneObject).WorldRect.Center);
        _cafe.RunUntil("the pass's manager is hired", () => managers.HasManager(PassManager), 30);
        // The grant and the menu's refresh are waited for one after the other, as the manager can
        // be there before the offer is redrawn.
        _cafe.RunUntil("the offer says the pass is owned", () => offer._boughtContent.ActiveSelf, 10);

        Assert.False(offer._purchaseButton.SceneObject.ActiveSelf);
        Assert.Equal(1, Count(managers, PassManager));

        // Across a restart the pass stays owned and is neither offered nor granted again.
        _cafe.Resolve<Cafe.Game.MainLoop.IGameSystem>().SaveGame(forceSave: true);
        // The old game must be disposed after its save and before the next one opens the same
        // folder. The new start is 30 minutes past DuringTheEvent, so the badge and menu are still
        // there to check.
        _cafe.Step();
        _cafe.Dispose();
        _cafe = new InProcessCafe(_temp.File("data"), start: ReturningPlayer.DuringTheEvent.AddMinutes(30));
        ReturningPlayer.CollectTheWelcomeBackPay(_cafe);
        ReturningPlayer.CloseTheStartUpSale(_cafe);
        var again = OpenTheEventMenu();
        Assert.True(_cafe.Resolve<IManagerService>().HasManager(PassManager));
        Assert.Equal(1, Count(_cafe.Resolve<IManagerService>(), PassManager));
        Assert.False(again._offerWidget!._purchaseButton!.SceneObject.ActiveSelf);
        Assert.True(again._offerWidget._boughtContent!.ActiveSelf);
    }

    /// <summary>
    /// Counting shows a second grant, which HasManager would hide: it answers true for one manager
    /// and for two alike.
    /// </summary>
    private static int Count(IManagerService managers, string type) => managers.GetUnlockedManagerCountByType(type);

    private RotatingEventsMenu OpenTheEventMenu()
    {
        Assert.True(_cafe.Resolve<IRotatingEventsUseCases>().HasAnyActiveEvent);
        var badge = _cafe.Resolve<CafeUISystem>().Footer!._rotatingEventWidget!;
        _cafe.Tap(RectTransform.Require(badge._button!.SceneObject).WorldRect.Center);
        _cafe.Step(40);
        var menu = Assert.IsType<RotatingEventsMenu>(_cafe.Resolve<CafeUISystem>().TopMostMenu);
        Assert.True(menu.IsVisible);
        return menu;
    }
}
