using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Server.Users;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Sales;
using Cafe.UI.Screens.Shop;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The server's timed sale in the whole game: not offered in a player's first session, then offered once at the
/// start of the next one, bought through the sale menu's button, and shown in the sales bar and the shop.
/// </summary>
public sealed class SalesInTheGameTests : NewGameTests
{
    private const string Sale = "starter_sale";

    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private SalesMenuController SalesMenu => Assert.IsType<SalesMenuController>(Ui.Controllers.salesMenuController);

    private int Gems => Game.Resolve<ICurrencyService>().GemsController.GetAmount();

    [Fact]
    public void The_sale_offered_at_the_start_of_the_second_session_is_bought_through_its_menu_and_granted()
    {
        Assert.False(SalesMenu.View.IsVisible);
        Assert.Empty(Ui.MenusStack);
        StartTheNextSession();

        Game.RunUntil("the sale offered at start", () => SalesMenu.View is { IsVisible: true, IsTransitioning: false }, 10);
        Assert.Equal(Sale, SalesMenu.View._saleModel?.SaleId);
        Assert.Equal("-50%", SalesMenu.View._discountLabel!.Text);
        var before = Gems;

        Game.TapOn(UITree.Require(SalesMenu.View.SceneObject, ShopScreenViews.BuyButtonName));
        Game.RunUntil("the sale granted and its menu closed", () => Gems == before + 150 && !SalesMenu.View.IsVisible, 30);

        Assert.Equal(before + 150, Game.Resolve<UserController>().GetResourceAmount("gems"));
        Game.RunUntil("the start-up offer done", () => Game.Log.Entries.Any(e => e.Message.Contains("The sale offered at start has been closed.", StringComparison.Ordinal)), 5);
    }

    [Fact]
    public void In_the_second_session_the_sales_bar_shows_the_sale_and_its_bubble_opens_it_after_the_start_up_offer_is_closed()
    {
        StartTheNextSession();
        Game.RunUntil("the sale offered at start", () => SalesMenu.View is { IsVisible: true, IsTransitioning: false }, 10);
        Game.TapOn(UITree.Require(SalesMenu.View.SceneObject, SalesScreenViews.CloseButtonName), 30);
        Assert.False(SalesMenu.View.IsVisible);

        var bar = Assert.IsType<SalesBarMainMenu>(Ui.salesBar);

        // The no-adverts offer is on sale from the first video on (none is needed in this content): it leads the bar.
        Game.RunUntil("the bar shows the sale", () => bar._widgets.Count(w => w.IsSale) == 1, 5);
        var bubble = bar._widgets.Single(w => w.IsSale);
        Assert.Equal("gems_starter", bubble.InAppId);
        Assert.NotEqual(string.Empty, bubble._timeRemainingLabel!.Text);
        var noAds = bar._widgets.Single(w => !w.IsSale);
        Assert.Equal(0, noAds.SceneObject.Transform.GetSiblingIndex());

        Game.TapOn(bubble.SceneObject, 30);
        Assert.True(SalesMenu.View.IsVisible);
        Assert.Equal(Sale, SalesMenu.View._saleModel?.SaleId);
    }

    private void StartTheNextSession()
    {
        var data = Temp.File("data");
        Game.Dispose();
        Game = new InProcessCafe(data);
        Game.RunUntilPlaying();
    }
}
