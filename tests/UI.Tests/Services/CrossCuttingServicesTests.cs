/*
 * Checks three UI services one at a time: rarity look-ups, pseudo prices and currency checks. The
 * rarity tests build the service over fakes that record what they are asked for, then compare
 * those requests with the expected keys or asset names. Errors are read back from the log of a
 * TestUIWorld, which each test that needs one creates and disposes itself, so no state passes
 * between tests.
 */
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Composition.UI;
using Cafe.UI.Services;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Services;

public class CrossCuttingServicesTests
{
    /// <summary>
    /// Returns white for whatever key it gets, so a test can judge the service by the key it built
    /// and not by the colour.
    /// </summary>
    private sealed class Colors : IColorLibrary
    {
        public List<string> Keys { get; } = new();

        public Color GetAssociatedColor(string key)
        {
            Keys.Add(key);
            return Color.White;
        }
    }

    [Theory]
    [InlineData(eEmployeeRarity.UNKNOWN, 1)]
    [InlineData(eEmployeeRarity.COMMON, 1)]
    [InlineData(eEmployeeRarity.EPIC, 2)]
    [InlineData(eEmployeeRarity.LEGENDARY, 3)]
    public void Stars_by_rarity(eEmployeeRarity rarity, int stars)
    {
        using var world = new TestUIWorld();
        Assert.Equal(stars, new UIRarityService(new Colors(), new NoAssets(), world.Services).GetStarsAmountByRarity(rarity));
    }

    /// <summary>
    /// The last column works both ways: the three handled rarities must leave the error out of the
    /// log, while UNKNOWN must both write it and still request a button.
    /// </summary>
    [Theory]
    [InlineData(eEmployeeRarity.COMMON, "button_rarity_common", false)]
    [InlineData(eEmployeeRarity.EPIC, "button_rarity_purple", false)]
    [InlineData(eEmployeeRarity.LEGENDARY, "button_rarity_golden", false)]
    [InlineData(eEmployeeRarity.UNKNOWN, "button_white_45", true)]
    public void Each_rarity_has_its_button_and_an_unhandled_one_falls_back_with_an_error(eEmployeeRarity rarity, string button, bool error)
    {
        using var world = new TestUIWorld();
        var assets = new NoAssets();
        var service = new UIRarityService(new Colors(), assets, world.Services);

        service.GetRarityButton(rarity);

        Assert.Equal([button], assets.Asked);
        Assert.Equal(error, world.Log.Has(LogLevel.Error, "unhandled rarity = UNKNOWN"));
    }

    /// <summary>
    /// Two enum types go through the same naming rule, prefix plus value name: LEGENDARY becomes
    /// RARITY_LEGENDARY. EPIC has a text and shows it; COMMON has none registered, so its key
    /// UI_RARITY_COMMON comes back instead.
    /// </summary>
    [Fact]
    public void Rarity_colours_and_names_are_read_by_the_value_s_name()
    {
        using var world = new TestUIWorld();
        world.Texts.Add("UI_RARITY_EPIC", "Epic");
        var colors = new Colors();
        var service = new UIRarityService(colors, new NoAssets(), world.Services);

        service.GetRarityColor(eEmployeeRarity.LEGENDARY);
        service.GetRarityColor(eEmployeeTraitRarity.NEGATIVE);

        Assert.Equal(["RARITY_LEGENDARY", "RARITY_NEGATIVE"], colors.Keys);
        Assert.Equal("Epic", service.GetRarityName(eEmployeeRarity.EPIC));
        Assert.Equal("UI_RARITY_COMMON", service.GetRarityName(eEmployeeTraitRarity.COMMON));
    }

    [Theory]
    [InlineData("4")]
    [InlineData("100")]
    [InlineData("not a tier")]
    public void A_pseudo_price_is_shown_as_it_is_given(string price) =>
        Assert.Equal(price, new PseudoPriceConversionService().TryConvertToRealPrice(price));

    [Fact]
    public void The_display_price_table_holds_both_currencies_of_every_tier()
    {
        var service = new PseudoPriceConversionService(eCurrency.USD);
        service.TryConvertToRealPrice("4");
        // Checked before the first read of Prices, to show that converting a price does not build
        // the table.
        Assert.False(service.PricesBuilt);

        Assert.Equal(12, service.Prices.Count);
        Assert.Equal("4.79", service.Prices["4"][eCurrency.EUR]);
        Assert.Equal("99.99", service.Prices["100"][eCurrency.USD]);
    }

    [Fact]
    public void Asking_for_the_wrong_currency_answers_no_with_an_error()
    {
        using var world = new TestUIWorld();
        // The factory throws when resolved, so the wrong currency has to be turned down before the
        // real currency service is touched.
        var service = new UICurrencyService(new Lazy<ICurrencyService>(() => throw new InvalidOperationException("not needed")), world.Log);

        Assert.False(service.HasEnoughCurrency("gems", 10));
        Assert.False(service.HasEnoughPremiumCurrency("money", 10));

        Assert.True(world.Log.Has(LogLevel.Error, "#CURRENCY# unexpected currency = gems"));
        Assert.True(world.Log.Has(LogLevel.Error, "#CURRENCY# unexpected premium currency = money"));
    }
}
