/*
 * Runs CurrencyAwayMoney over a real CurrencyService whose effects service only notes which
 * animation was asked for. No animation ever reports back, so a balance that has risen right after
 * the credit proves that the payment does not wait for coins to land. The nested fakes give the
 * service one resource that starts at 0 and a gems controller that refuses every purchase.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.LiveOps.Away;
using Cafe.Modules.Currency;

namespace Cafe.Domains.LiveOps.Tests.Away;

/// <summary>The offline earnings reach the real money balance when paid, while the coin effects pay nothing.</summary>
public sealed class CurrencyAwayMoneyTests
{
    [Fact]
    public void The_earnings_are_in_the_balance_when_paid_even_if_no_coin_ever_lands()
    {
        var effects = new HeldEffects();
        var currency = new CurrencyService(new MoneyOnly(), RealMoney.Controllers(new RecordingLog(), new NoGems()), effects);
        currency.Initialize();
        // With null as the save, the balance has to start at 0 for the exact sum below to hold.
        currency.LoadSaveModel(null);
        var money = new CurrencyAwayMoney(currency);

        money.Credit(1250.5);
        money.PlayGain(Vector2.Zero);
        // A negative credit must change nothing: 1250.5 - 10 would leave 1240.5 and fail both
        // balance checks.
        money.Credit(-10);

        Assert.Equal(1250.5, currency.MoneyController.GetAmount());
        Assert.Equal(1250.5, money.CurrentMoney);
        // The single entry shows that PlayGain asks for an explosion, not a gain animation, and
        // that neither Credit call plays anything.
        Assert.Equal(["burst"], effects.Played);
    }

    private sealed class MoneyOnly : IResourceStaticModelService
    {
        public IReadOnlyList<string> GetResourceTypes() => ["money"];

        public double GetInitialAmount(string type) => 0;
    }

    /// <summary>Keeps every gain animation in flight: none of its coins lands.</summary>
    private sealed class HeldEffects : ICurrencyEffectsService
    {
        public List<string> Played { get; } = [];

        public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint) => Played.Add("gain");

        public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint) => Played.Add("gain");

        public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint) => Played.Add("burst");

        public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint) => Played.Add("burst");
    }

    private sealed class NoGems : IPremiumCurrencyController
    {
        public string CurrencyType => "gems";

        public bool CanAffordPremiumPrice(int amount) => false;

        public int GetPremiumAmount() => 0;

        public void SpendPremiumCurrency(int amount, Action? onSuccess, Action? onError) => onError?.Invoke();
    }
}
