/*
 * Plays purchases through the shop and checks them on both sides: the game's own currency,
 * managers and save, and the embedded server's user resources. Most tests open the shop from the
 * footer, go to a section by its tab and press a button found by name in the card. Two tests
 * instead stop the program once the payment is pending and start it again on the same data. A
 * restart replaces Game, so the helper properties resolve their services anew on each use, and
 * anything resolved earlier belongs to the stopped run.
 */
using System.Globalization;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Server.Users;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Screens.Shop;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The shop in the whole game, in the headless fast run: opened from the footer and bought from through taps,
/// against the local store and the embedded server that grants the purchase.
/// </summary>
public sealed class ShopInTheGameTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private ShopMenu Shop => Assert.IsType<ShopMenuController>(Ui.Controllers.shopMenuController).View;

    /// <summary>
    /// The balance as the game holds it. The tests compare it with the user's "gems" resource on
    /// the server, since a grant has to show on both sides.
    /// </summary>
    private int Gems => Game.Resolve<ICurrencyService>().GemsController.GetAmount();

    [Fact]
    public void The_footer_opens_the_shop_and_a_gem_pack_bought_there_is_granted_by_the_server_and_shown_in_the_header()
    {
        // Expected amounts are built from the balance at the start, so the test doesn't depend on
        // how many gems a new game gives.
        var before = Gems;
        OpenShopFromTheFooter();

        // The gems are the last section: their tab scrolls the page to them.
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "GEMS"), 30);
        Assert.Equal(eShopCategoryType.GEMS, Shop.Selected?.Category);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "gems_small");
        Game.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        Game.RunUntil("the pack granted", () => Gems == before + 100, 30);
        // Waits for the shop to be the topmost menu again and to have finished its transition
        // before the remaining checks.
        Game.RunUntil("the shop on top again", () => ReferenceEquals(Ui.TopMostMenu, Shop) && !Shop.IsTransitioning, 10);

        Assert.Equal(before + 100, Game.Resolve<UserController>().GetResourceAmount("gems"));
        // The header is polled because its text may follow the balance a little later. The
        // expected text uses the current culture's grouping, so 1100 reads "1,100" under an
        // English culture.
        Game.RunUntil("the header shows the gems", () => HeaderGems() == (before + 100).ToString("N0", CultureInfo.CurrentCulture), 10);
    }

    [Fact]
    public void A_gem_pack_paid_in_the_shop_as_the_program_stops_is_granted_once_across_the_restart()
    {
        var before = Gems;
        OpenShopFromTheFooter();
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "GEMS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "gems_small");
        // Only presses the button. The wait for the payment belongs to the helper below, which
        // must catch the grant while it is still pending.
        Game.Tap(Cafe.Engine.UI.RectTransform.Require(UITree.Require(card, ShopScreenViews.BuyButtonName)).WorldRect.Center);

        StopAsThePaymentIsTaken();

        // Gems now reads from the restarted game, while the starting balance is a plain number
        // carried over from the stopped one.
        Assert.Equal(before + 100, Gems);
        Assert.Equal(before + 100, Game.Resolve<UserController>().GetResourceAmount("gems"));
        // An empty store shows that the grant was used up, leaving none pending for a further
        // start to complete.
        Assert.Empty(Game.Resolve<Cafe.Server.Store.PendingGrantStore>().All());
        Assert.Contains(Game.Log.Entries, e => e.Message.Contains("Completing a purchase of gems_small paid before the last start.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row names a pack and what it must add: gems, coins, builders and a manager. A zero
    /// means that this content must not change the amount, and a blank manager skips the manager
    /// checks.
    /// </summary>
    [Theory]
    [InlineData("gems_small", 100, 0, 0, "")]
    [InlineData("gems_starter", 150, 1000, 0, "")]
    [InlineData("starter_pack", 100, 0, 0, "MANAGER_MONEY")]
    [InlineData("no_ads", 0, 0, 0, "MANAGER_NO_ADS")]
    [InlineData("builders_pack", 0, 0, 1, "")]
    public void Every_content_of_a_pack_paid_as_the_program_stops_is_given_at_the_next_start_and_a_stop_after_that_gives_nothing_twice(
        string packId, int gems, double coins, int builders, string manager)
    {
        // This controller belongs to the first run and serves only for the starting amounts; after
        // the restart the controller is resolved again.
        var user = Game.Resolve<UserController>();
        var (gemsBefore, buildersBefore) = (Gems, user.GetResourceAmount("builder"));
        Game.OnLoop(() =>
        {
            // Saved as it stands, so that what the stopped run leaves is known.
            Game.Game!.SaveGame(false);
            // Called on the shop service directly, so the same test body serves packs from
            // different sections without looking for their cards.
            Game.Resolve<Cafe.UI.Models.Shop.IShopUIService>().PurchaseInApp(packId, "shop", null, null, null);
            return true;
        });

        // The money check further down needs a saved amount to start from, so a run without a save
        // ends the test here rather than comparing with nothing.
        var savedMoney = StopAsThePaymentIsTaken() ?? throw new InvalidOperationException("the run saved nothing before the stop");
        // Both stores have to empty: one holds what the server has still to grant, the other what
        // the game has still to give and save. Checking after the first alone could come too early
        // for the coins, builders or manager.
        Game.RunUntil(
            "the pack granted by the server, and its contents given and saved",
            () => Game.Resolve<Cafe.Server.Store.PendingGrantStore>().IsEmpty && Game.Resolve<Cafe.Server.Store.DeviceGrantStore>().IsEmpty,
            10);

        Assert.Equal(gemsBefore + gems, Gems);
        Assert.Equal(gemsBefore + gems, Game.Resolve<UserController>().GetResourceAmount("gems"));
        Assert.Equal(buildersBefore + builders, Game.Resolve<UserController>().GetResourceAmount("builder"));
        // Reads as "if the row names a manager, it must be hired"; rows without one pass at once.
        Assert.True(manager.Length == 0 || Game.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager(manager), "the pack's manager is hired");
        // The cafe only earns meanwhile: whatever it sold, the pack's coins are on top of what the stopped run saved.
        Assert.True(Money() >= savedMoney + coins, $"the money {Money()} holds the saved {savedMoney} and the pack's {coins} coins");
        // Requires exactly one such entry in the restarted game's log, so a pack given twice in
        // that run fails even if the totals happened to fit.
        Assert.Single(Game.Log.Entries, e => e.Message.Contains("Giving the contents of the pack " + packId, StringComparison.Ordinal));
        var saved = LastSaved();
        Assert.Single(saved.purchases!.grantedReceipts);

        // Stopped right after that save: the next start loses nothing and gives nothing again.
        var (moneyAtStop, gemsAtStop) = (saved.currency["money"].amount, Gems);
        Restart();
        // Leaves the new run some steps in which a repeated gift could turn up, since the checks
        // below are mostly about something not happening.
        Game.Step(30);

        Assert.DoesNotContain(Game.Log.Entries, e => e.Message.Contains("Giving the contents of the pack", StringComparison.Ordinal));
        Assert.Equal(gemsAtStop, Gems);
        Assert.True(manager.Length == 0 || Game.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager(manager), "the pack's manager stays hired");
        Assert.True(Money() >= moneyAtStop, $"the money {Money()} keeps the saved {moneyAtStop}");
        // With the 1000 coins of gems_starter, the money must lie from the saved amount up to, but
        // not including, 1000 above it, which leaves room for ordinary earnings. For a pack
        // without coins that range would be empty, so the second half lets those rows pass.
        Assert.True(Money() < moneyAtStop + coins || coins == 0, "the pack's coins are not given twice");
    }

    [Fact]
    public void Hiring_the_premium_employee_with_more_gems_than_held_spends_none_and_offers_the_shop_at_its_gems()
    {
        var gems = Gems;
        OpenShopFromTheFooter();
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "EMPLOYEES"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.PremiumEmployeeName);
        var hire = UITree.Require(card, ShopScreenViews.HireButtonName);
        // The price is read from the button's own label, so the test follows whatever the shop
        // shows. The parse accepts plain digits but no thousands separators.
        var cost = int.Parse(UITree.Require(hire, "Label").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text, CultureInfo.InvariantCulture);
        // Guards the premise of the test: if the player could afford the hire, the popup expected
        // below would have no reason to open.
        Assert.True(cost > gems, $"the premium employee costs {cost} gems, the player holds {gems}");
        // Counted before the tap, so that the refused hire can be shown to leave the staff as it
        // was.
        var staff = Game.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count;

        Game.TapOn(hire, 30);

        var popup = Assert.IsType<NotEnoughGemsPopupController>(Ui.Controllers.notEnoughGemsPopup).View;
        Assert.Same(popup, Ui.TopMostMenu);
        Assert.Equal(gems, Gems);
        Assert.Equal(gems, Game.Resolve<UserController>().GetResourceAmount("gems"));
        Assert.Equal(staff, Game.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count);

        Game.TapOn(UITree.Require(popup.SceneObject, ShopScreenViews.GoToShopButtonName), 40);
        Assert.False(popup.IsVisible);
        Assert.Same(Shop, Ui.TopMostMenu);
        Assert.Equal(eShopCategoryType.GEMS, Shop.Selected?.Category);

        // Closed and opened again from the footer, the shop starts at its offers again.
        Ui.HideTopMostMenu();
        // The shop must be gone before the footer is used again; otherwise the wait for a visible
        // shop could pass on the old opening, still at its gems.
        Game.RunUntil("the shop closed", () => !Shop.IsVisible, 5);
        OpenShopFromTheFooter();
        Game.Step(30);
        Assert.Equal(eShopCategoryType.SALES, Shop.Selected?.Category);
    }

    [Fact]
    public void A_manager_pack_bought_in_the_shop_hires_its_manager_who_raises_the_cafe_s_prices_and_is_saved()
    {
        var products = Game.Resolve<Cafe.Domains.Economy.Products.Primary.IProductsService>();
        // Any built kitchen converter will do, as only the product it makes is needed, to compare
        // one price before and after the purchase.
        var converter = Game.Resolve<Cafe.Domains.Zones.Primary.IZonesSystem>().FindFirst<Cafe.Domains.Production.Kitchen.Primary.IKitchenConverterZone>(static c => c.IsBuilt)!;
        var product = converter.ConverterZoneModel.ItemId!;
        var price = products.GetItemPrice(product);
        var gems = Gems;
        OpenShopFromTheFooter();
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "starter_pack");

        Game.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        Game.RunUntil("the manager hired", () => Game.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager("MANAGER_MONEY"), 30);
        // The card found before the purchase is searched again, so the refresh is expected to
        // change this same card and not put a new one in its place.
        Game.RunUntil("the shop refreshed", () => UITree.Find(card, "Owned") is not null, 10);

        Assert.Null(UITree.Find(card, ShopScreenViews.BuyButtonName));
        Assert.Equal(1.25f, Game.Resolve<Cafe.Game.Ports.Clients.ICafeManagerMultipliersService>().GetTotalProfitsMultiplier(), 3);
        // Prices are prettified after the multiplier: a quarter more, rounded to a pretty figure.
        Assert.InRange(products.GetItemPrice(product), price + 0.5, price * 1.25 + 0.5);
        Assert.Equal(gems + 100, Gems);
        // Looks at a save model generated now, so the check doesn't depend on whether the game has
        // saved since the purchase.
        Assert.Contains("MANAGER_MONEY", SaveRoot().managers!.unlockedManagers);

        // The earnings while away are made at the same raised prices, and the welcome screen counts the manager in.
        Assert.Equal(1.25f, Game.Resolve<Cafe.Modules.Managers.IManagerMultipliersService>().GetTotalProfitsMultiplier(), 3);
        // The same bonus as a percentage: a multiplier of 1.25 is a quarter above 1, hence 25.
        Assert.Equal(25f, Game.Resolve<Cafe.Modules.Managers.IManagerMultipliersService>().GetTotalProfitsPercent(), 3);
    }

    [Fact]
    public void The_no_adverts_manager_bought_in_the_shop_stays_there_as_hired_and_ends_the_adverts()
    {
        OpenShopFromTheFooter();
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "no_ads");

        Game.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        Game.RunUntil("the shop shows it hired", () => UITree.Find(card, "Owned") is not null, 30);

        // The card has to remain in the shop, marked as owned, and not disappear with the
        // purchase.
        Assert.True(card.ActiveInHierarchy);
        Assert.True(Game.Resolve<Cafe.UI.Services.IUIVideosService>().HasNoAds);
        Assert.False(Game.Resolve<Cafe.UI.Services.IUIVideosService>().HasNoAdsVisible);
    }

    [Fact]
    public void The_night_manager_bought_in_the_shop_lets_the_cafe_earn_two_hours_longer_while_away()
    {
        var away = Game.Resolve<Cafe.Domains.LiveOps.Away.Primary.IAwayTimeService>();
        // Taken before the purchase, as the limit is calculated on request and would already
        // include the manager afterwards.
        var limit = away.CalculateTimeAwayLimit();
        OpenShopFromTheFooter();
        Game.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "pro_pack");

        Game.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        Game.RunUntil("the night manager hired", () => Game.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager("MANAGER_OFFLINE"), 30);

        // 7200 seconds are the two extra hours. The next check adds that, with this manager, the
        // limit has reached its calculated maximum.
        Assert.Equal(limit + 7200, away.CalculateTimeAwayLimit());
        Assert.Equal(away.CalculateMaxTimeAwayLimit(), away.CalculateTimeAwayLimit());
    }

    /// <summary>Lets the payment be taken, then stops the program before the grant comes back and starts it again; answers the money last saved.</summary>
    private double? StopAsThePaymentIsTaken()
    {
        // Resolved from the run about to be stopped, whose store is the one that receives the
        // pending grant.
        var pending = Game.Resolve<Cafe.Server.Store.PendingGrantStore>();
        Game.RunUntil("the payment taken", () => pending.All().Any(), 5);
        // Must be read before the restart, because the save service belongs to the game that is
        // about to be disposed. The answer is null when that run has saved nothing, and the caller
        // decides whether that matters.
        double? savedMoney = Game.Resolve<Cafe.Modules.Save.ISaveService>().GetLastSerializedModel<Cafe.Game.Composition.Save.CafeGamePersistentModel>() is { } saved
            ? saved.currency["money"].amount
            : null;
        Restart();
        return savedMoney;
    }

    private void Restart()
    {
        // The new game gets the same data folder, so it continues from what the old one left
        // there. The old game is disposed before the new one opens that folder, and no save is
        // asked for here, which lets the tests stand for a sudden stop.
        var data = Temp.File("data");
        Game.Dispose();
        Game = new InProcessCafe(data);
        Game.RunUntilPlaying();
    }

    private double Money() => Game.Resolve<ICurrencyService>().MoneyController.GetAmount();

    /// <summary>
    /// Returns the model last serialized by the running game, which may lag behind the live state,
    /// and throws if there is none. SaveRoot below builds a fresh model instead.
    /// </summary>
    private Cafe.Game.Composition.Save.CafeGamePersistentModel LastSaved() =>
        Game.Resolve<Cafe.Modules.Save.ISaveService>().GetLastSerializedModel<Cafe.Game.Composition.Save.CafeGamePersistentModel>()
            ?? throw new InvalidOperationException("nothing saved yet");

    private Cafe.Game.Composition.Save.CafeGamePersistentModel SaveRoot() =>
        Game.Resolve<Cafe.Modules.Save.IPersistentModelGeneratorService<Cafe.Game.Composition.Save.CafeGamePersistentModel>>().GeneratePersistentModel();

    private void OpenShopFromTheFooter()
    {
        // The button is found by its context, not its position, and Single fails the test if there
        // is none or more than one. The wait includes the transition, so callers can tap inside
        // the shop at once.
        var footer = Ui.Footer!;
        var shopButton = footer.Buttons.Single(b => b.Context == FooterContexts.SHOP);
        Game.TapOn(shopButton._button!.SceneObject);
        Game.RunUntil("the shop shown", () => Shop is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.Same(Shop, Ui.TopMostMenu);
    }

    /// <summary>
    /// A missing header or gems tab gives an empty text, which lets a polling caller keep waiting
    /// instead of failing on null.
    /// </summary>
    private string HeaderGems() => Ui.Header?._gemsTab?.Text ?? string.Empty;
}
