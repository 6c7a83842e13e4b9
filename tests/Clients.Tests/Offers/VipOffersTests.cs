/*
 * Checks the life of an offer on a bare TestVip and the payout of the money offer, with deck,
 * events, income and rewards replaced by in-memory fakes. An offer starts DELAYED at Initialize,
 * and Tick counts the delay down; it then becomes ACTIVE if its condition and the notices allow
 * it, and otherwise waits READY. A claim, even a failed one, or a timeout sends it back to
 * DELAYED. xUnit makes a new instance of the class for each test case, so the fakes in the fields
 * start fresh.
 */
using System.Globalization;
using Cafe.Domains.Clients.Offers;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Domains.Economy.Bonuses;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Tests.Offers;

public sealed class VipOffersTests
{
    private sealed class Decks : IDeckSystem
    {
        public Dictionary<string, string> Cards { get; } = new() { [MoneyVipController.DelayDeck] = "4m", [MoneyVipController.RewardsDeck] = "10" };

        /// <summary>
        /// Drawing does not use the card up, so a deck gives the same answer at each draw; an
        /// unknown deck gives null.
        /// </summary>
        public string? DrawCard(string deckId) => Cards.GetValueOrDefault(deckId);

        public string? PeekCard(string deckId) => Cards.GetValueOrDefault(deckId);

        public DeckController? Find(string deckId) => null;

        public int GetDeckSize(string deckId) => Cards.ContainsKey(deckId) ? 1 : 0;

        public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
        {
        }

        public void LoadPersistentData(DecksSaveModel record)
        {
        }

        public DecksSaveModel GeneratePersistentData() => new();

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }
    }

    private sealed class Events : IVipsEventsEmitter
    {
        public List<string> Calls { get; } = [];

        public void OnVipDelayed(IVipController vip) => Calls.Add("delayed");

        public void OnVipReady(IVipController vip) => Calls.Add("ready");

        public void OnVipActivated(IVipController vip) => Calls.Add("activated");

        public void OnVipDeactivated(IVipController vip) => Calls.Add("deactivated");

        public void OnVipDismissed(IVipController vip) => Calls.Add("dismissed");

        public void OnVipTimeout(IVipController vip) => Calls.Add("timeout");
    }

    private sealed class Notices : IVipsDataProvider
    {
        public bool CanBeNotified { get; set; } = true;
    }

    private sealed class Income(double perMinute) : IVipIncomeService
    {
        public double IncomePerMinute => perMinute;
    }

    private sealed class Rewards : IVipMoneyRewards
    {
        public List<double> Given { get; } = [];

        public void Give(double amount) => Given.Add(amount);
    }

    /// <summary>An offer whose condition, delay and reward the test sets.</summary>
    private sealed class TestVip(IVipsEventsEmitter events, IVipsDataProvider data, ILog log) : BaseVipController(events, data, log)
    {
        public bool Condition { get; set; } = true;

        public bool Withdraw { get; set; }

        public float NextDelay { get; set; } = 10f;

        /// <summary>
        /// When set, ClaimInternal throws it; null lets the claim succeed.
        /// </summary>
        public Exception? ClaimFails { get; set; }

        public override string Id => "TEST_VIP";

        public override bool ShouldDeactivatePrematurely => Withdraw;

        protected override bool ShouldActivateInternal() => Condition;

        /// <summary>
        /// A negative NextDelay throws, which imitates a deck that cannot be read and drives the
        /// base class to its fallback.
        /// </summary>
        protected override float DelayInternal() => NextDelay < 0f ? throw new InvalidOperationException("no deck") : NextDelay;

        protected override void CalculateInternal()
        {
        }

        protected override void ClaimInternal()
        {
            if (ClaimFails != null)
            {
                throw ClaimFails;
            }
        }
    }

    private readonly RecordingLog _log = new();
    private readonly Events _events = new();
    private readonly Notices _notices = new();
    private readonly Decks _decks = new();
    private readonly Rewards _rewards = new();

    private MoneyVipController Money(double incomePerMinute = 3d) =>
        new(_events, _notices, _log, _decks, RealBonuses.Create(_log), new Income(incomePerMinute), _rewards);

    /// <summary>
    /// Initialize already takes the first 10 second delay and records "delayed", so a test that
    /// needs another first delay must build its own TestVip.
    /// </summary>
    private TestVip Vip()
    {
        var vip = new TestVip(_events, _notices, _log);
        vip.Initialize();
        return vip;
    }

    [Theory]
    [InlineData("7.5", 7.5d)]
    [InlineData("10", 10d)]
    [InlineData("1e1", 10d)]
    public void Money_cards_read_in_the_invariant_culture_whatever_the_device_language(string card, double minutes)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and groups with a point, so a parse bound to the
            // culture would read "7.5" as 75.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(minutes, MoneyVipController.ParseCard(card, _log));
        }
        finally
        {
            // The culture outlives the assertion, so it is put back even when that fails;
            // otherwise later code on this thread could inherit German.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_money_card_that_is_no_number_counts_as_one_minute_and_is_named()
    {
        Assert.Equal(1d, MoneyVipController.ParseCard("lots", _log));
        Assert.Contains(_log.Entries, e => e.Message == "#VIPS# could not parse lots as double");
    }

    /// <summary>
    /// The card "10" stands for 10 minutes, and at 3 per minute that pays 30. The claim comes
    /// straight after Initialize, while the 4 minute delay is still running and nothing has asked
    /// for the amount.
    /// </summary>
    [Fact]
    public void A_claim_pays_minutes_of_income_worked_out_before_it_even_without_the_popup_asking()
    {
        var money = Money(incomePerMinute: 3d);
        money.Initialize();

        Assert.True(money.Claim());

        Assert.Equal([30d], _rewards.Given);
        Assert.Equal(eVipState.DELAYED, money.State);
    }

    [Fact]
    public void A_claim_that_fails_is_logged_and_reported_and_the_offer_waits_again()
    {
        var vip = Vip();
        vip.Tick(10f);
        Assert.Equal(eVipState.ACTIVE, vip.State);
        vip.ClaimFails = new InvalidOperationException("the kitchen is gone");

        // The exception does not leave Claim, which turns it into a false result and an error
        // entry in the log.
        Assert.False(vip.Claim());

        Assert.Equal(eVipState.DELAYED, vip.State);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("the kitchen is gone", StringComparison.Ordinal));
    }

    [Fact]
    public void A_delay_reaching_exactly_zero_offers_it_in_that_tick_and_without_notices_it_waits_ready()
    {
        var vip = Vip();
        vip.Tick(10f);
        Assert.Equal(eVipState.ACTIVE, vip.State);

        _notices.CanBeNotified = false;
        vip.Dismiss();
        // The full 10 seconds pass again after the dismissal, but with notices off the offer stops
        // at READY.
        vip.Tick(10f);
        Assert.Equal(eVipState.READY, vip.State);

        _notices.CanBeNotified = true;
        // A ready offer looks again once a second: the first half second changes nothing, and the
        // second one completes the interval.
        vip.Tick(0.5f);
        Assert.Equal(eVipState.READY, vip.State);
        vip.Tick(0.5f);
        Assert.Equal(eVipState.ACTIVE, vip.State);
        Assert.Contains("dismissed", _events.Calls);
    }

    [Fact]
    public void An_offer_no_longer_worth_it_times_out_at_the_next_check_only()
    {
        var vip = Vip();
        vip.Tick(10f);
        vip.Withdraw = true;

        vip.Tick(0.9f);
        Assert.Equal(eVipState.ACTIVE, vip.State);
        // One long tick makes one check. The 100 seconds are not taken from the new 10 second
        // delay as well, so the offer ends DELAYED after a single timeout.
        vip.Tick(100f);

        Assert.Equal(eVipState.DELAYED, vip.State);
        Assert.Equal(["delayed", "activated", "timeout", "deactivated", "delayed"], _events.Calls);
    }

    [Fact]
    public void A_delay_that_cannot_be_read_falls_back_to_five_seconds()
    {
        var vip = new TestVip(_events, _notices, _log) { NextDelay = -1f };
        vip.Initialize();

        Assert.Equal(5f, vip.Delay);
        Assert.Contains(_log.Entries, e => e.Message == "#VIPS# something went wrong getting the Delay value, using fallback value");
    }
}
