/*
 * Checks that a currency event passed to UICurrencyEventsListener reaches the header and the open
 * menus. The tests change the values on cafe.Currency first and then call the listener by hand,
 * since the event carries no amount and the new figures have to be read from there. Small priced
 * menus write their names to a shared list, which shows the order in which they were told.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Popups;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Listeners;

public class CurrencyListenerTests
{
    [Fact]
    public void A_money_change_refreshes_the_header_and_every_stacked_menu_from_the_top_down()
    {
        using var cafe = new CafeUIWorld();
        var calls = new List<string>();
        var under = Priced(cafe, "Under", calls);
        var top = Priced(cafe, "Top", calls);
        cafe.Start();
        under.ShowMenu();
        cafe.World.RunUntil("under shown", () => under.View.IsVisible && !under.View.IsTransitioning, 2);
        top.ShowMenu();
        cafe.World.RunUntil("top shown", () => top.View.IsVisible && !top.View.IsTransitioning, 2);
        var listener = new UICurrencyEventsListener(cafe.System);

        cafe.Currency.Money = 2_000_000;
        // Top was opened last, so it is told first.
        listener.OnMoneyUpdated();

        Assert.Equal(["Top", "Under"], calls);
        Assert.NotEqual("1,500", cafe.System.Header!._moneyTab!.Text);
        // Two million has to appear in a shortened form with an M, not as a full row of digits.
        Assert.Contains("M", cafe.System.Header._moneyTab.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_gems_spend_with_no_menu_open_refreshes_only_the_header()
    {
        using var cafe = new CafeUIWorld();
        cafe.Start();
        var listener = new UICurrencyEventsListener(cafe.System);

        cafe.Currency.Gems = 7;
        listener.OnGemsSpent();
        // The builder count changes after the gems event, so it is the money event that must bring
        // the 2 to the label.
        cafe.Currency.IdleBuilders = 2;
        listener.OnMoneyUpdated();

        Assert.Equal("7", cafe.System.Header!._gemsTab!.Text);
        Assert.Equal("2", cafe.System.Header._buildersLabel!.Text);
    }

    private static PricedController Priced(CafeUIWorld cafe, string name, List<string> calls)
    {
        var shell = cafe.World.Popups.Shell(cafe.System.SceneObject, name, new System.Numerics.Vector2(300f, 200f));
        var menu = new PricedMenu(cafe.World.Services, calls);
        shell.Root.AddComponent(menu);
        // The root is switched off before the controller is initialised, so the menu starts hidden
        // until ShowMenu is called.
        shell.Root.SetActive(false);
        var controller = new PricedController(cafe.System, menu);
        controller.Initialize();
        return controller;
    }

    private sealed class PricedMenu(UIServices services, List<string> calls) : CafeMenu(services)
    {
        /// <summary>
        /// Recording the object's name turns the list into a trace of who was told and in what
        /// order.
        /// </summary>
        public override void OnMoneyUpdated() => calls.Add(SceneObject.Name);
    }

    private sealed class PricedController(CafeUISystem system, PricedMenu menu) : CafeMenuController<PricedMenu>(system, menu);
}
