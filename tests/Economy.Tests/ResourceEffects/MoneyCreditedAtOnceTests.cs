/*
 * Runs the effects service against a real currency service, so that the balance, the amount shown
 * and the flying coins can be compared. The constructor joins the two in a circle: the currency
 * service sends animated gains to the effects service, which credits them back through a lazy
 * reference. Each test then starts from a balance of 50, makes one gain of 300 and steps the
 * fixture's frames.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Services;
using Cafe.Domains.Economy.ResourceEffects.Services;
using Cafe.Economy.Tests.Currency;

namespace Cafe.Economy.Tests.ResourceEffects;

/// <summary>The real money balance behind the flying coins: the gain is in it before a single coin has landed.</summary>
public sealed class MoneyCreditedAtOnceTests
{
    private readonly TestEffects cafe = new();
    private readonly RecordingCurrencyListener heard = new();
    private readonly CountingBalanceListener observer = new();
    private readonly ProxyMoneyController money;

    public MoneyCreditedAtOnceTests()
    {
        var factory = new CafeCurrencyControllerFactory(new CafeCurrencyModelConversor(), cafe.Log, () => new FakePremium(0), heard);
        var currency = new CurrencyService(new FakeResources("money"), factory, new CurrencyEffectsService(cafe.Service));
        // Takes the place of the fixture's fake, so a credit reaches the real balance; it has to
        // be set before the first gain.
        cafe.Service.CurrencyService = new ResourceEffectsCurrencyService(new Lazy<ICurrencyService>(() => currency), cafe.Log);
        currency.Initialize();
        money = currency.MoneyController;
        money.SetAmount(50);
        // Attached after the opening 50 is set, so a later count of 1 is the gain alone. The
        // listener's record is cleared for the same reason.
        money.Controller.Observers.Add(observer);
        heard.Heard.Clear();
    }

    [Fact]
    public void The_balance_holds_the_whole_gain_the_frame_it_is_gained_while_the_coins_still_fly()
    {
        money.AddAmountWithAnimationFromUIPoint(300, Vector2.Zero);
        cafe.Step();

        Assert.Equal(1, cafe.Service.MoneyInFlightCount);
        Assert.Empty(cafe.MoneyTab.Heard);
        Assert.Equal(350, money.GetAmount());
        Assert.True(money.CanAffordPrice(350));
        // The amount shown is the balance less what still flies: 350 - 300 = 50.
        Assert.Equal(50, money.GetAmountShown());
        Assert.Equal(["added 300 -> 350 money"], heard.Heard);
        Assert.Equal(1, observer.Calls);
        Assert.Equal(350, observer.Last);
    }

    [Fact]
    public void The_shown_money_counts_up_coin_by_coin_to_the_balance_and_no_landing_credits_again()
    {
        money.AddAmountWithAnimationFromUIPoint(300, new Vector2(-100, 40));
        var shown = new List<double>();
        cafe.MoneyTab.Heard.Clear();
        var landings = 0;
        cafe.RunUntil("the coins land", () =>
        {
            // Takes one sample for each frame in which the tab heard something new, so the shown
            // values line up with the landings.
            if (cafe.MoneyTab.Heard.Count > landings)
            {
                landings = cafe.MoneyTab.Heard.Count;
                shown.Add(money.GetAmountShown());
            }

            return landings == 5;
        }, maxSeconds: 5);
        cafe.RunUntil("the play ends", () => cafe.Money.PlayingCount == 0, maxSeconds: 5);

        // A gain of 300 is above the 100 setup, so five coins carry 60 each: 50 + 60 = 110, and so
        // on up to 350. Rounding to six places absorbs floating-point error in the shares.
        Assert.Equal([110, 170, 230, 290, 350], shown.Select(s => Math.Round(s, 6)));
        Assert.Equal(350, money.GetAmount());
        Assert.Equal(350, money.GetAmountShown());
        Assert.Equal(["added 300 -> 350 money"], heard.Heard);
        Assert.Equal(1, observer.Calls);
    }

    [Fact]
    public void Spending_the_gain_before_the_coins_land_is_allowed_and_the_display_never_shows_less_than_nothing()
    {
        money.AddAmountWithAnimationFromUIPoint(300, Vector2.Zero);

        money.SpendAmount(340);

        Assert.Equal(10, money.GetAmount());
        // 350 - 340 leaves 10 while 300 still flies, and 10 - 300 is held at 0. Once the flight
        // ends nothing is subtracted and the 10 appears.
        Assert.Equal(0, money.GetAmountShown());
        cafe.RunUntil("the play ends", () => cafe.Money.PlayingCount == 0, maxSeconds: 5);
        Assert.Equal(10, money.GetAmountShown());
    }
}
