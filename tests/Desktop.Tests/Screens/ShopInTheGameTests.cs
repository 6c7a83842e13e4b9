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
public sealed class ShopInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private InProcessCafe _cafe;

    public ShopInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private ShopMenu Shop => Assert.IsType<ShopMenuController>(Ui.Controllers.shopMenuController).View;

    private int Gems => _cafe.Resolve<ICurrencyService>().GemsController.GetAmount();

    [Fact]
    public void The_footer_opens_the_shop_and_a_gem_pack_bought_there_is_granted_by_the_server_and_shown_in_the_header()
    {
        var before = Gems;
        OpenShopFromTheFooter();

        // The gems are the last section: their tab scrolls the page to them.
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "GEMS"), 30);
        Assert.Equal(eShopCategoryType.GEMS, Shop.Selected?.Category);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "gems_small");
        _cafe.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        _cafe.RunUntil("the pack granted", () => Gems == before + 100, 30);
        _cafe.RunUntil("the shop on top again", () => ReferenceEquals(Ui.TopMostMenu, Shop) && !Shop.IsTransitioning, 10);

        Assert.Equal(before + 100, _cafe.Resolve<UserController>().GetResourceAmount("gems"));
        _cafe.RunUntil("the header shows the gems", () => HeaderGems() == (before + 100).ToString("N0", CultureInfo.CurrentCulture), 10);
    }

    [Fact]
    public void A_gem_pack_paid_in_the_shop_as_the_program_stops_is_granted_once_across_the_restart()
    {
        var before = Gems;
        OpenShopFromTheFooter();
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "GEMS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "gems_small");
        _cafe.Tap(Cafe.Engine.UI.RectTransform.Require(UITree.Require(card, ShopScreenViews.BuyButtonName)).WorldRect.Center);

        // The program stops in the frame the store takes the payment, before the grant can come back.
        var pending = _cafe.Resolve<Cafe.Server.Store.PendingGrantStore>();
        _cafe.RunUntil("the payment taken", () => pending.All().Any(), 5);
        var data = _temp.File("data");
        _cafe.Dispose();
        _cafe = new InProcessCafe(data);
        _cafe.RunUntilPlaying();

        Assert.Equal(before + 100, Gems);
        Assert.Equal(before + 100, _cafe.Resolve<UserController>().GetResourceAmount("gems"));
        Assert.Empty(_cafe.Resolve<Cafe.Server.Store.PendingGrantStore>().All());
        Assert.Contains(_cafe.Log.Entries, e => e.Message.Contains("Completing a purchase of gems_small paid before the last start.", StringComparison.Ordinal));
    }

    [Fact]
    public void Hiring_the_premium_employee_with_more_gems_than_held_spends_none_and_offers_the_shop_at_its_gems()
    {
        var gems = Gems;
        OpenShopFromTheFooter();
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "EMPLOYEES"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.PremiumEmployeeName);
        var hire = UITree.Require(card, ShopScreenViews.HireButtonName);
        var cost = int.Parse(UITree.Require(hire, "Label").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text, CultureInfo.InvariantCulture);
        Assert.True(cost > gems, $"the premium employee costs {cost} gems, the player holds {gems}");
        var staff = _cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count;

        _cafe.TapOn(hire, 30);

        var popup = Assert.IsType<NotEnoughGemsPopupController>(Ui.Controllers.notEnoughGemsPopup).View;
        Assert.Same(popup, Ui.TopMostMenu);
        Assert.Equal(gems, Gems);
        Assert.Equal(gems, _cafe.Resolve<UserController>().GetResourceAmount("gems"));
        Assert.Equal(staff, _cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count);

        _cafe.TapOn(UITree.Require(popup.SceneObject, ShopScreenViews.GoToShopButtonName), 40);
        Assert.False(popup.IsVisible);
        Assert.Same(Shop, Ui.TopMostMenu);
        Assert.Equal(eShopCategoryType.GEMS, Shop.Selected?.Category);

        // Closed and opened again from the footer, the shop starts at its offers again.
        Ui.HideTopMostMenu();
        _cafe.RunUntil("the shop closed", () => !Shop.IsVisible, 5);
        OpenShopFromTheFooter();
        _cafe.Step(30);
        Assert.Equal(eShopCategoryType.SALES, Shop.Selected?.Category);
    }

    [Fact]
    public void A_manager_pack_bought_in_the_shop_hires_its_manager_who_raises_the_cafe_s_prices_and_is_saved()
    {
        var products = _cafe.Resolve<Cafe.Domains.Economy.Products.Primary.IProductsService>();
        var converter = _cafe.Resolve<Cafe.Domains.Zones.Primary.IZonesSystem>().FindFirst<Cafe.Domains.Production.Kitchen.KitchenConverterZoneController>(static c => c.IsBuilt)!;
        var product = converter.ConverterZoneModel.ItemId!;
        var price = products.GetItemPrice(product);
        var gems = Gems;
        OpenShopFromTheFooter();
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "starter_pack");

        _cafe.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        _cafe.RunUntil("the manager hired", () => _cafe.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager("MANAGER_MONEY"), 30);
        _cafe.RunUntil("the shop refreshed", () => UITree.Find(card, "Owned") is not null, 10);

        Assert.Null(UITree.Find(card, ShopScreenViews.BuyButtonName));
        Assert.Equal(1.25f, _cafe.Resolve<Cafe.Game.Ports.Clients.ICafeManagerMultipliersService>().GetTotalProfitsMultiplier(), 3);
        // Prices are prettified after the multiplier: a quarter more, rounded to a pretty figure.
        Assert.InRange(products.GetItemPrice(product), price + 0.5, price * 1.25 + 0.5);
        Assert.Equal(gems + 100, Gems);
        Assert.Contains("MANAGER_MONEY", SaveRoot().managers!.unlockedManagers);

        // The earnings while away are made at the same raised prices, and the welcome screen counts the manager in.
        Assert.Equal(1.25f, _cafe.Resolve<Cafe.Modules.Managers.IManagerMultipliersService>().GetTotalProfitsMultiplier(), 3);
        Assert.Equal(25f, _cafe.Resolve<Cafe.Modules.Managers.IManagerMultipliersService>().GetTotalProfitsPercent(), 3);
    }

    [Fact]
    public void The_no_adverts_manager_bought_in_the_shop_stays_there_as_hired_and_ends_the_adverts()
    {
        OpenShopFromTheFooter();
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "no_ads");

        _cafe.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        _cafe.RunUntil("the shop shows it hired", () => UITree.Find(card, "Owned") is not null, 30);

        Assert.True(card.ActiveInHierarchy);
        Assert.True(_cafe.Resolve<Cafe.UI.Services.IUIVideosService>().HasNoAds);
        Assert.False(_cafe.Resolve<Cafe.UI.Services.IUIVideosService>().HasNoAdsVisible);
    }

    [Fact]
    public void The_night_manager_bought_in_the_shop_lets_the_cafe_earn_two_hours_longer_while_away()
    {
        var away = _cafe.Resolve<Cafe.Domains.LiveOps.Away.IAwayTimeService>();
        var limit = away.CalculateTimeAwayLimit();
        OpenShopFromTheFooter();
        _cafe.TapOn(UITree.Require(Shop.SceneObject, ShopScreenViews.TabPrefix + "MANAGERS"), 30);
        var card = UITree.Require(Shop.SceneObject, ShopScreenViews.InAppPrefix + "pro_pack");

        _cafe.TapOn(UITree.Require(card, ShopScreenViews.BuyButtonName));
        _cafe.RunUntil("the night manager hired", () => _cafe.Resolve<Cafe.Modules.Managers.IManagerService>().HasManager("MANAGER_OFFLINE"), 30);

        Assert.Equal(limit + 7200, away.CalculateTimeAwayLimit());
        Assert.Equal(away.CalculateMaxTimeAwayLimit(), away.CalculateTimeAwayLimit());
    }

    private Cafe.Game.Composition.Save.CafeGamePersistentModel SaveRoot() =>
        _cafe.Resolve<Cafe.Modules.Save.IPersistentModelGeneratorService<Cafe.Game.Composition.Save.CafeGamePersistentModel>>().GeneratePersistentModel();

    private void OpenShopFromTheFooter()
    {
        var footer = Ui.Footer!;
        var shopButton = footer.Buttons.Single(b => b.Context == FooterContexts.SHOP);
        _cafe.TapOn(shopButton._button!.SceneObject);
        _cafe.RunUntil("the shop shown", () => Shop is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.Same(Shop, Ui.TopMostMenu);
    }

    private string HeaderGems() => Ui.Header?._gemsTab?.Text ?? string.Empty;
}
