/*
 * Exercises PurchaseUseCases for coins and for gems and checks what each attempt leaves behind.
 * With coins everything is settled when the call returns: the balance, the grant and the single
 * write can be read at once. With gems the call only places a spend, and the grant waits in Spends
 * until the test runs the held callback. HeldScope counts how often saving is held and released,
 * while Balances hands the use cases the same controllers the tests read. The test framework
 * builds a new instance for each case, so no balance carries over.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Purchases.Secondary;
using Cafe.Domains.Economy.Purchases.UseCases;
using Cafe.Economy.Tests.Currency;
using Cafe.TestSupport;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>
/// The one purchase road: what it refuses changes nothing and says why; what it accepts is paid before it is given,
/// and every save asked for meanwhile waits for the one write at the end.
/// </summary>
public sealed class PurchaseUseCasesTests
{
    private readonly RecordingLog _log = new();
    private readonly ProxyMoneyController _money;
    private readonly FakePremium _gems = new(30);
    private readonly HeldScope _saves = new();
    private readonly Spends _spends;
    private readonly PurchaseUseCases _purchases;

    public PurchaseUseCasesTests()
    {
        _spends = new Spends(_gems);
        _money = RealMoney.Create(_log);
        // The starting 100 coins and 30 gems are the limits the refusal rows are measured against:
        // 100.5 coins and 31 gems lie just past them.
        _money.AddAmount(100);
        var currency = new Balances(_money, new ProxyGemsController(_gems, new RecordingEffects()));
        _purchases = new PurchaseUseCases(new Lazy<ICurrencyService>(currency), new Lazy<IPurchaseService>(_spends), _saves, _log);
    }

    /// <summary>
    /// Each row trips a single check: 40 is affordable, so only the availability answer can refuse
    /// it, and 100.5 is half a coin over the balance. NaN has its own row because each ordered
    /// comparison with it is false, so a plain "less than zero" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(-1d, true, ePurchaseRefusal.INVALID_PRICE, "UI_PURCHASE_REFUSED_PRICE")]
    [InlineData(double.NaN, true, ePurchaseRefusal.INVALID_PRICE, "UI_PURCHASE_REFUSED_PRICE")]
    [InlineData(40d, false, ePurchaseRefusal.NOT_AVAILABLE, "UI_PURCHASE_REFUSED_NOT_AVAILABLE")]
    [InlineData(100.5d, true, ePurchaseRefusal.NOT_ENOUGH_MONEY, "UI_PURCHASE_REFUSED_MONEY")]
    public void A_purchase_with_coins_that_is_refused_spends_nothing_gives_nothing_saves_nothing_and_says_why(double cost, bool available, ePurchaseRefusal reason, string key)
    {
        var given = 0;

        // The grant would count itself and report success if it ran, so a count of 0 shows it was
        // never called.
        var answer = _purchases.BuyWithMoney("Improvement", "IMP_A", cost, () => available, () => ++given > 0);

        Assert.Equal((reason, key, false), (answer.Refusal, answer.ReasonKey, answer.IsAccepted));
        Assert.Equal(0, given);
        Assert.Equal(100, _money.GetAmount());
        Assert.Equal(0, _saves.Writes);
    }

    [Fact]
    public void An_accepted_purchase_with_coins_is_paid_before_it_is_given_and_saved_once_after_both()
    {
        // Nullable, so that a grant that never ran stays distinct from one that saw a zero balance
        // or no hold.
        double? balanceSeenByTheGrant = null;
        bool? heldDuringTheGrant = null;

        // The grant takes its readings from inside the purchase: 100 - 80 = 20 proves the payment
        // came first, and a positive hold count proves saving was already held back.
        var answer = _purchases.BuyWithMoney("Improvement", "IMP_A", 80, () => true, () =>
        {
            balanceSeenByTheGrant = _money.GetAmount();
            heldDuringTheGrant = _saves.Holds > 0;
            return true;
        });

        Assert.True(answer.IsAccepted);
        Assert.Equal(string.Empty, answer.ReasonKey);
        Assert.Equal(20, balanceSeenByTheGrant);
        Assert.True(heldDuringTheGrant);
        // One release, no hold left open, and a release that did not ask for a copy to the server.
        Assert.Equal((1, 0, false), (_saves.Writes, _saves.Holds, _saves.LastCopied));
        Assert.Equal(20, _money.GetAmount());
    }

    [Fact]
    public void A_thing_that_cannot_be_given_after_it_was_paid_gives_the_coins_back_without_counting_them_as_earned()
    {
        // Read after the constructor's AddAmount, so only the purchase and its refund could move
        // it.
        var earned = _money.Controller.GetAccumulatedAmount();

        // Availability says yes but the grant returns false, so the failure comes after payment:
        // 100 falls to 40 and returns to 100, with the earned total unchanged.
        var answer = _purchases.BuyWithMoney("OvenRecipe", "R1", 60, () => true, () => false);

        Assert.Equal(ePurchaseRefusal.NOT_AVAILABLE, answer.Refusal);
        Assert.Equal(100, _money.GetAmount());
        Assert.Equal(earned, _money.Controller.GetAccumulatedAmount());
        Assert.Contains(_log.Errors, e => e.Contains("could not be given", StringComparison.Ordinal));
    }

    /// <summary>
    /// 31 is one gem over the balance, while 10 is affordable and so fails on availability alone.
    /// </summary>
    [Theory]
    [InlineData(31, true, ePurchaseRefusal.NOT_ENOUGH_GEMS)]
    [InlineData(10, false, ePurchaseRefusal.NOT_AVAILABLE)]
    [InlineData(-3, true, ePurchaseRefusal.INVALID_PRICE)]
    public void A_purchase_with_gems_that_is_refused_asks_nothing_of_the_server_and_gives_nothing(int gems, bool available, ePurchaseRefusal reason)
    {
        var given = 0;

        var answer = _purchases.BuyWithGems("Build", "TABLE_1", gems, () => available, () => ++given > 0);

        Assert.Equal(reason, answer.Refusal);
        Assert.Equal(0, given);
        Assert.Empty(_spends.Confirmed);
    }

    [Fact]
    public void A_purchase_with_gems_is_given_once_the_server_confirms_and_not_when_it_came_on_its_own_meanwhile()
    {
        // Both purchases capture this variable, so the availability check sees its value at the
        // moment of confirmation, not at the moment of buying.
        var stillBuilding = true;
        var given = 0;

        Assert.True(_purchases.BuyWithGems("Build", "TABLE_1", 10, () => stillBuilding, () => ++given > 0).IsAccepted);
        Assert.Equal(0, given);
        _spends.Confirmed[0]();
        Assert.Equal(1, given);

        Assert.True(_purchases.BuyWithGems("Build", "TABLE_1", 10, () => stillBuilding, () => ++given > 0).IsAccepted);
        // Changed between the accepted spend and its confirmation: the second callback finds
        // nothing left to give, and the count stays at 1.
        stillBuilding = false;
        _spends.Confirmed[1]();
        Assert.Equal(1, given);
    }

    private sealed class HeldScope : IPurchaseSaveScope
    {
        public int Holds { get; private set; }

        public int Writes { get; private set; }

        public bool LastCopied { get; private set; }

        public void Hold() => Holds++;

        /// <summary>
        /// Every release counts as a write, so a count of 1 means exactly one release, and an
        /// unpaired release would drive Holds below zero.
        /// </summary>
        public void Release(bool copyToServer)
        {
            Holds--;
            Writes++;
            LastCopied = copyToServer;
        }
    }

    /// <summary>Gem spends the server has not answered yet: a test confirms them by running what they hold.</summary>
    private sealed class Spends(FakePremium gems) : IPurchaseService
    {
        public List<Action> Confirmed { get; } = [];

        public bool IsSpending => false;

        public bool IsPurchasing => false;

        public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
        {
            if (amount < 0 || !gems.CanAffordPremiumPrice(amount))
            {
                return false;
            }

            // Kept in call order and not run here, so Confirmed[0] belongs to the first accepted
            // spend. The gem balance is not debited, which lets a test place several spends
            // against the same 30.
            Confirmed.Add(onSuccess);
            return true;
        }

        public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel) =>
            throw new InvalidOperationException("no store here");
    }

    private sealed class Balances(ProxyMoneyController money, ProxyGemsController gems) : ICurrencyService
    {
        public ProxyMoneyController MoneyController => money;

        public ProxyGemsController GemsController => gems;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel>? persistentData)
        {
        }

        public Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel() => [];

        public CafeCurrencyController? GetCurrencyController(string type) => null;
    }
}
