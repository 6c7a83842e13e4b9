/*
 * Checks the values that the pack and sale models show, with one fake store behind both the models
 * and the shop service they ask. A test puts packs into the store, builds a model and reads it,
 * and some change the store between reads to show that the model reads it live. xUnit makes a new
 * instance for each test, so the fields start fresh every time.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Shop;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Shop;

public sealed class ShopModelsTests : IDisposable
{
    private readonly TestUIWorld _world = new();
    private readonly FakeStore _store = new();
    private readonly FakeBuilders _builders = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each access builds a new service over the same store and builders, so what must last between
    /// calls has to live in those fakes.
    /// </summary>
    private ShopUIService Shop => new(_store, new Lazy<Cafe.Domains.Economy.Purchases.Primary.IPurchaseService>(() => new FakePurchases()), new FakeVideos(), _builders, new FakePremium(), new CountingSave(), _world.Log);

    private InAppUIModel Model(CafeInAppStaticModel pack) => new(pack, Shop, _store, new CurrencyConversor(_world.Log), _world.Services);

    /// <summary>
    /// In the first row the builder reward is passed over and the 5 gems of slot 2 win; the 10 in
    /// slot 3 are not added. Without a gems reward the result is 0.
    /// </summary>
    [Theory]
    [InlineData("builder", 1, "gems", 5, "gems", 10, 5)]
    [InlineData("gems", 3, "gems", 5, "-", 0, 3)]
    [InlineData("coins", 100, "-", 0, "-", 0, 0)]
    public void The_gems_shown_are_those_of_the_first_gems_reward(string r1, int a1, string r2, int a2, string r3, int a3, int gems)
    {
        var pack = _store.Add("p");
        (pack.resource1, pack.amount1, pack.resource2, pack.amount2, pack.resource3, pack.amount3) = (r1, a1, r2, a2, r3, a3);

        Assert.Equal(gems, Model(pack).GemsAmount);
    }

    [Fact]
    public void A_discounted_pack_shows_its_price_before_the_discount_from_the_store_price()
    {
        var pack = _store.Add("p");
        pack.fakeDiscount = 0.5f;
        // The store price already has the discount in it: with half taken off, 4.99 / 0.5 gives
        // the 9.98 expected as the original price.
        _store.Price(pack.sku, 4.99f);
        var model = Model(pack);

        Assert.True(model.HasDiscount);
        Assert.Equal(0.5f, model.Discount);
        Assert.Contains("4.99", model.Price, StringComparison.Ordinal);
        Assert.Contains("9.98", model.OriginalPrice, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pack_the_store_has_not_listed_reads_question_marks_and_says_so_on_each_read()
    {
        var pack = _store.Add("p");
        var model = Model(pack);

        Assert.Equal("???", model.Price);
        Assert.Equal("???", model.OriginalPrice);
        // One read of each price gives two errors, so a miss is not remembered after the first
        // read.
        Assert.Equal(2, _world.Log.Count(LogLevel.Error, "#IN_APPS# could not get native inapp with sku = sku.p"));
    }

    [Fact]
    public void A_sale_past_its_end_has_no_time_left_and_one_whose_managers_are_owned_cannot_be_bought()
    {
        _store.Add("pack", "M");
        var sale = new SaleUIModel(new CafeSaleDynamicModel { id = "s", in_app = "pack", end_time = 900 }, Shop, _store);
        Assert.Equal(0f, sale.RemainingTime);
        Assert.True(sale.CanBuy);

        _store.ServerTime = 850;
        Assert.Equal(50f, sale.RemainingTime);

        // Real timestamps are too large for a float to tell seconds apart.
        var later = new SaleUIModel(new CafeSaleDynamicModel { id = "s", in_app = "pack", end_time = 1830297600 }, Shop, _store);
        // Floats of this size are 128 apart, so 61 comes out only if the subtraction is done in a
        // wider type before the conversion.
        _store.ServerTime = 1830297600 - 61;
        Assert.Equal(61f, later.RemainingTime);
        _store.Owned.Add("M");
        Assert.False(sale.CanBuy);
    }
}
