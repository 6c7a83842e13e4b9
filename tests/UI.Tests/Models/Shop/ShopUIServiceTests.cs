/*
 * Checks the shop service's rules: which packs are offered, when a pack has nothing left to give,
 * how a sale becomes a purchase, and what restoring and premium hiring do. The service is rebuilt
 * at every use of the Shop property, while the fakes stay the same for the whole test. A test
 * therefore sets up the fakes, calls the service, and reads the outcome from its return value, its
 * callbacks or what the fakes and the log recorded.
 */
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Shop;

namespace Cafe.UI.Tests.Models.Shop;

public sealed class ShopUIServiceTests
{
    private readonly FakeStore _store = new();
    private readonly FakePurchases _purchases = new();
    private readonly FakeVideos _videos = new();
    private readonly FakeBuilders _builders = new();
    private readonly FakePremium _premium = new();
    private readonly CountingSave _save = new();
    private readonly RecordingLog _log = new();

    /// <summary>
    /// The lambda hands over the same purchases fake each time, so purchases started through
    /// different service instances end up in one list.
    /// </summary>
    private ShopUIService Shop => new(_store, new Lazy<Cafe.Domains.Economy.Purchases.Primary.IPurchaseService>(() => _purchases), _videos, _builders, _premium, _save, _log);

    /// <summary>
    /// The pack holds A, B and C. Owning A leaves two lacking, so it is offered; owning A and B
    /// leaves one, which is too few.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("A", true)]
    [InlineData("A,B", false)]
    [InlineData("A,B,C", false)]
    public void The_master_pack_is_offered_while_two_of_its_managers_are_still_lacking(string owned, bool offered)
    {
        _store.Add("master_pack", "A", "B", "C");
        // Dropping empty entries makes the row with "" own nobody; a plain split would add one
        // empty id.
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            _store.Owned.Add(id);
        }

        Assert.Equal(offered, Shop.IsInAppAvailable("master_pack"));
    }

    [Fact]
    public void The_starter_pack_stays_offered_once_its_managers_are_owned_and_then_holds_nothing_more()
    {
        _store.Add("starter_pack", "A");
        Assert.False(Shop.HasAllInAppContent("starter_pack"));

        _store.Owned.Add("A");

        Assert.True(Shop.IsInAppAvailable("starter_pack"));
        Assert.True(Shop.HasAllInAppContent("starter_pack"));
        Assert.True(Shop.HasAllInAppManagers("starter_pack"));
    }

    [Fact]
    public void A_pack_without_managers_never_has_all_its_managers_and_the_no_ads_pack_follows_the_videos()
    {
        _store.Add("no_ads");
        _store.Add("gems");

        Assert.False(Shop.HasAllInAppManagers("gems"));
        Assert.False(Shop.IsInAppAvailable("no_ads"));
        // Only this flag changes between the two no_ads checks, so the offer depends on the videos
        // and not on the pack's content.
        _videos.HasNoAdsVisible = true;
        Assert.True(Shop.IsInAppAvailable("no_ads"));
        Assert.True(Shop.IsInAppAvailable("gems"));
        Assert.False(Shop.IsInAppAvailable("not_a_pack"));
    }

    /// <summary>
    /// Both conditions are needed: four main builders without the manager, or the manager with
    /// three builders, still leaves something to gain.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void A_builders_pack_with_a_manager_is_complete_only_with_every_builder_team_and_its_manager(int builders, bool managerOwned, bool complete)
    {
        var pack = _store.Add("builders_pack", "M");
        pack.resource1 = "builder";
        pack.amount1 = 1;
        _builders.TotalMainBuilders = builders;
        if (managerOwned)
        {
            _store.Owned.Add("M");
        }

        Assert.Equal(complete, Shop.HasAllInAppContent("builders_pack"));
    }

    [Fact]
    public void A_sale_is_bought_as_its_pack_with_the_context_and_an_unknown_sale_runs_only_the_error()
    {
        _store.Add("gems_starter");
        _store.Sales["s1"] = new CafeSaleDynamicModel { id = "s1", in_app = "gems_starter" };
        var outcomes = new List<string>();

        Shop.PurchaseSale("s1", "shop", () => outcomes.Add("success"), () => outcomes.Add("error"), () => outcomes.Add("cancel"));
        // No sale has this id, so there is no pack to buy: the error callback runs, the log names
        // the id, and Started keeps its single entry.
        Shop.PurchaseSale("nope", "shop", () => outcomes.Add("success"), () => outcomes.Add("error"), () => outcomes.Add("cancel"));

        Assert.Equal([("gems_starter", "shop")], _purchases.Started);
        Assert.Equal(["success", "error"], outcomes);
        Assert.True(_log.Has(LogLevel.Error, "nope"));
    }

    [Fact]
    public void Restoring_purchases_twice_hires_the_managers_of_bought_packs_once()
    {
        _store.Add("starter_pack", "A");
        _store.Add("pro_pack", "B", "C");
        _store.Add("advanced_pack", "D");
        // Bought holds store skus, not pack ids; the pack advanced_pack is left out, so its
        // manager D must not be hired.
        _store.Bought.Add("sku.starter_pack");
        _store.Bought.Add("sku.pro_pack");

        Shop.RestorePurchases();
        // This call runs on a new service instance, so the earlier hires can be recognised only
        // from the state the fakes hold.
        Shop.RestorePurchases();

        Assert.Equal(["A", "B", "C"], _store.Hires);
    }

    [Fact]
    public void The_premium_hire_is_refused_without_an_employee_of_the_day_or_for_another_and_saves_after_a_hire()
    {
        var results = new List<string>();
        // No offer has been set yet, so this is refused for lack of an employee of the day; the
        // next call is refused because P1 is not today's P2.
        Shop.HirePremiumEmployee("P1", id => results.Add("hired " + id), () => results.Add("error"));
        _premium.Today = new PremiumEmployeeOffer("P2", 3, "Ann", 200, 2, [], false);
        Shop.HirePremiumEmployee("P1", id => results.Add("hired " + id), () => results.Add("error"));
        Shop.HirePremiumEmployee("P2", id => results.Add("hired " + id), () => results.Add("error"));

        Assert.Equal(["error", "error", "hired 7"], results);
        Assert.Equal(["P2"], _premium.Hires);
        // Three requests but one save: the two refusals return without saving.
        Assert.Equal(1, _save.Saves);
        Assert.True(_log.Has(LogLevel.Error, "#SHOP# could not purchase premium employee"));
        Assert.True(_log.Has(LogLevel.Error, "#SHOP# requested premium employee was not the current one"));
    }
}
