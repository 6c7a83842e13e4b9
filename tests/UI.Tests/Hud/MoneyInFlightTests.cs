/*
 * Follows money from the effects service to the header tab while its coins are in the air.
 * ThreeCoins lands a payment in three timed parts, Balances takes the credits, and the service
 * joins them through its configuration for "MONEY". The first test quits in mid-flight and checks
 * the total before and after the remaining landings. The second ties the balance to the header and
 * reads the label at each landing.
 */
using Cafe.Core.PrettyNumbers;
using System.Numerics;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.ResourceEffects.Secondary;
using Cafe.Engine.Tweens;
using Cafe.UI.Hud;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class MoneyInFlightTests
{
    private sealed class Balances : IResourceEffectsCurrencyService
    {
        public double Money { get; private set; }

        /// <summary>Told after every credit, as the screens are by the currency's events.</summary>
        public Action? Changed { get; set; }

        public bool IsPremiumCurrency(string type) => type == "GEMS";

        public void AddSoftCurrencyAmount(string type, double amount)
        {
            Money += amount;
            // Runs after the sum is updated, so a listener reads the new balance.
            Changed?.Invoke();
        }

        public int GetPremiumCurrencyAmount(string type) => 0;
    }

    /// <summary>Three coins that land a fifth of a second apart, each carrying a third of the amount.</summary>
    private sealed class ThreeCoins(TweenManager tweens) : IResourceEffect
    {
        public bool Active => true;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Queues a wait and a landing for each coin, so they arrive at 0.2, 0.4 and 0.6 seconds,
        /// with completion after the last. For 300 each coin carries 100. The start and target
        /// points play no part.
        /// </summary>
        public Sequence? Play(double amount, Vector2 start, Vector2 target, Action<ResourceEffectWithTravellingElement> onArrival, Action? onComplete)
        {
            var sequence = tweens.Sequence();
            for (var i = 0; i < 3; i++)
            {
                // Declared inside the loop, so each landing callback holds its own coin and index.
                var element = new ResourceEffectWithTravellingElement { Amount = amount / 3, Index = i, TotalCount = 3 };
                sequence.AppendInterval(0.2f);
                sequence.AppendCallback(() => onArrival(element));
            }

            sequence.AppendCallback(() => onComplete?.Invoke());
            return sequence;
        }
    }

    [Fact]
    public void Money_flying_to_the_header_tab_is_all_credited_when_the_game_quits_mid_flight_and_landing_adds_nothing_more()
    {
        using var cafe = new CafeUIWorld();
        var tab = cafe.System.Header!._moneyTab!;
        tab.Initialize();
        var balances = new Balances();
        var service = cafe.World.Scene.CreateObject("Effects").AddComponent<ResourceEffectsService>();
        service.CurrencyService = balances;
        service.Log = cafe.World.Log;
        service.configurations.Add(new Configuration { type = "MONEY", effect = new ThreeCoins(cafe.World.Tweens), targetWidget = tab });
        service.Initialize();
        var shown = tab.Text;

        service.AddCurrencyAnimatedFromUiPoint("MONEY", 300, Vector2.Zero);
        // One coin has landed at 0.2 seconds; the other two are due at 0.4 and 0.6.
        cafe.World.RunFor(0.25);
        service.OnQuitRequested();
        // Read before time moves on, so the full 300 must be there as soon as OnQuitRequested
        // returns.
        var atQuit = balances.Money;
        // Lets the last two coins land. Were they credited again, the second balance check would
        // exceed 300.
        cafe.World.RunFor(1);

        Assert.Equal(300, atQuit, 6);
        Assert.Equal(300, balances.Money, 6);
        Assert.Equal(0, service.MoneyInFlightCount);
        Assert.False(tab.IsObtaining);
        // Nothing links Balances to the header's currency here, so the label must read as it did
        // before the flight.
        Assert.Equal(shown, tab.Text);
        Assert.Equal([tab._tickerSound, tab._tickerSound], cafe.World.Sound.Played);
    }

    [Fact]
    public void The_header_shows_the_money_less_what_still_flies_and_counts_up_as_each_coin_lands()
    {
        using var cafe = new CafeUIWorld();
        var prettifier = new PrettifierService(TestNumberSymbols.ThousandsAndMillions);
        var header = cafe.Views.Header(cafe.System.SceneObject, cafe.Currency, cafe.Currency, prettifier);
        cafe.Currency.Money = 0;
        var balances = new Balances();
        var service = cafe.World.Scene.CreateObject("Effects").AddComponent<ResourceEffectsService>();
        service.CurrencyService = balances;
        service.Log = cafe.World.Log;
        service.configurations.Add(new Configuration { type = "MONEY", effect = new ThreeCoins(cafe.World.Tweens), targetWidget = header._moneyTab });
        service.Initialize();
        // The header shows the balance less what the service reports in flight: a balance of 300
        // with 200 still flying reads 100.
        cafe.Currency.ShownFrom = money => money - service.GetAmountInFlight("MONEY");
        balances.Changed = () =>
        {
            cafe.Currency.Money = balances.Money;
            header.Refresh();
        };
        // Comes after ShownFrom and Changed are set, so the first text already goes through them.
        header.Initialize();
        var tab = header._moneyTab!;
        var shown = new List<string> { tab.Text };

        service.AddCurrencyAnimatedFromUiPoint("MONEY", 300, Vector2.Zero);
        shown.Add(tab.Text);
        for (var i = 0; i < 3; i++)
        {
            // Matches the spacing of the coins, so one lands in each run. With the readings before
            // and after the launch that makes five texts.
            cafe.World.RunFor(0.2);
            shown.Add(tab.Text);
        }

        Assert.Equal(300, balances.Money);
        Assert.Equal(new[] { 0f, 0f, 100f, 200f, 300f }.Select(prettifier.ToShortNumber), shown);
    }

}
