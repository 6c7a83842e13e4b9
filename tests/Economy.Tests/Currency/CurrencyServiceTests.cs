/*
 * Exercises the currency service as a whole: creating controllers, loading and saving, and the
 * money and gem facades. The constructor builds it on fakes with two soft currencies, money and
 * tokens, plus a separate gem wallet of 40, and calls Initialize before each test. Tests then act
 * through the facades or controllers and read balances, saved records or played effects. The fakes
 * stay reachable as fields, so a test can adjust them after the service is built.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Services;

namespace Cafe.Economy.Tests.Currency;

public sealed class CurrencyServiceTests
{
    private readonly RecordingLog log = new();
    private readonly FakeResources resources = new("money", "tokens");
    private readonly FakePremium gems = new(40);
    private readonly RecordingEffects effects = new();
    private readonly CurrencyService service;

    public CurrencyServiceTests()
    {
        var factory = new CafeCurrencyControllerFactory(new CafeCurrencyModelConversor(), log, () => gems);
        service = new CurrencyService(resources, factory, effects);
        service.Initialize();
    }

    [Fact]
    public void Each_resource_type_gets_a_controller_with_its_own_capacity_kind()
    {
        Assert.IsType<MoneyCapacityService>(service.GetCurrencyController("money")!.CapacityService);
        Assert.IsType<DefaultCurrencyCapacityService>(service.GetCurrencyController("tokens")!.CapacityService);
        // Gems are not among the resource types, so asking for their controller gives null instead
        // of an exception.
        Assert.Null(service.GetCurrencyController("gems"));
    }

    [Fact]
    public void A_city_with_no_saved_money_starts_with_its_starting_money_counted_in_the_totals()
    {
        // Set after Initialize has run, which shows that the starting money is read when a save is
        // loaded.
        resources.Initial["money"] = 250;
        // Money has no record here and so falls back to its starting amount, while tokens take the
        // saved 7. The record of an unknown type is skipped without an error.
        service.LoadSaveModel(new Dictionary<string, CafeCurrencySaveModel>
        {
            ["tokens"] = new() { currencyType = "tokens", amount = 7, lifetimeAmount = 9 },
            ["unknown"] = new() { currencyType = "unknown", amount = 1 },
        });

        var money = service.GetCurrencyController("money")!;
        Assert.Equal(250, money.GetAmount());
        Assert.Equal(250, money.GetAccumulatedAmount());
        Assert.Equal(250, money.GetLifeTimeAmount());
        Assert.Equal(7, service.GetCurrencyController("tokens")!.GetAmount());
    }

    [Fact]
    public void The_save_holds_one_record_per_soft_currency_and_loads_back()
    {
        service.MoneyController.AddAmount(12.5);
        var saved = service.GenerateSaveModel();

        Assert.Equal(["money", "tokens"], saved.Keys.Order());
        // Dispose and Initialize stand between saving and loading, as with a restart. Loading
        // comes after Initialize, once the controllers exist.
        service.Dispose();
        service.Initialize();
        service.LoadSaveModel(saved);

        Assert.Equal(12.5, service.MoneyController.GetAmount());
    }

    [Fact]
    public void The_facades_are_kept_until_dispose_and_rebuilt_after_a_new_initialize()
    {
        var money = service.MoneyController;
        // Reading the property twice gives one object, so callers may hold on to the facade, but
        // only until Dispose.
        Assert.Same(money, service.MoneyController);

        service.Dispose();
        service.Initialize();

        Assert.NotSame(money, service.MoneyController);
    }

    [Fact]
    public void The_money_facade_spends_adds_and_starts_money_effects()
    {
        var money = service.MoneyController;
        money.SetAmount(10);
        money.SpendAmount(4);
        // Asks for more than the balance and is refused without an exception: 10 - 4 leaves 6, and
        // 6 it stays.
        money.SpendAmount(100);
        money.AddAmountWithAnimationFromUIPoint(3, new Vector2(1, 2));
        money.AddAmountWithAnimationFromWorldPoint(5, new Vector3(1, 2, 3));

        // The two animated calls have played their effects but have not changed the balance of 6.
        Assert.Equal(6, money.GetAmount());
        Assert.True(money.CanAffordPrice(6));
        Assert.False(money.CanAffordPrice(6.5));
        // Effects go by the upper-case name "MONEY", unlike the lower-case currency type used by
        // the controllers.
        Assert.Equal(["MONEY 3 ui 1,2", "MONEY 5 world 1,2,3"], effects.Played);
    }

    [Fact]
    public void Animating_a_gem_gain_leaves_the_gem_balance_unchanged()
    {
        // Plays the effect for 15 gems without crediting them, so the wallet still holds its 40.
        service.GemsController.SimulateAnimationAddAmountWithUIPoint(15, Vector2.Zero);

        Assert.Equal(40, service.GemsController.GetAmount());
        Assert.Equal(["GEMS 15 ui 0,0"], effects.Played);
        Assert.True(service.GemsController.CanAffordPremiumPrice(40));
        Assert.False(service.GemsController.CanAffordPremiumPrice(41));
    }

    [Fact]
    public void Static_data_without_money_fails_loudly_when_money_is_asked_for()
    {
        var factory = new CafeCurrencyControllerFactory(new CafeCurrencyModelConversor(), log, () => gems);
        var noMoney = new CurrencyService(new FakeResources("tokens"), factory, effects);
        // Initialize accepts static data without money; the failure comes when the money facade is
        // first read, with a message that names the missing type.
        noMoney.Initialize();

        var error = Assert.Throws<InvalidOperationException>(() => noMoney.MoneyController);
        Assert.Contains("\"money\"", error.Message);
    }
}
