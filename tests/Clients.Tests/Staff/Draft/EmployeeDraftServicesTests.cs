/*
 * Checks the services around the employee draft: the provider that turns globals, decks and
 * bonuses into slot counts, delays and prices, the service that decides whether the draft may
 * tick, and the emitter that announces candidates. The provider tests set values on shared fakes
 * and then build a provider over them, with a real bonus system and a recording log. The emitter
 * test takes a real candidate from a small draft cafe and records calls in the nested fakes.
 * Another test compares the required globals with the shipped content files.
 */
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Draft.Services;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Economy.Bonuses;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.Users;
using Cafe.TestSupport;

namespace Cafe.Domains.Clients.Tests.Staff.Draft;

public sealed class EmployeeDraftServicesTests
{
    private readonly RecordingLog _log = new();
    private readonly SettableGlobals _globals = new();
    private readonly ScriptedDecks _decks = new();
    private readonly IBonusesSystem _bonuses;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so bonuses and globals set in
    /// one case do not leak into another.
    /// </summary>
    public EmployeeDraftServicesTests() => _bonuses = RealBonuses.Create(_log);

    /// <summary>
    /// The user is optional, and only the tutorial test passes one.
    /// </summary>
    private EmployeeDraftDataProvider Provider(UserModel? user = null) => new(_globals, _decks, _bonuses, _log, user);

    /// <summary>
    /// The base here is four slots. Half to even means 0.5 rounds to 0 and gives 4, 1.5 rounds to 2
    /// and gives 6, and 2.5 also rounds to 2 and gives 6, not 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(1f, 5)]
    [InlineData(1.5f, 6)]
    [InlineData(2.5f, 6)]
    [InlineData(0.5f, 4)]
    public void Extra_slots_come_from_the_draft_bonus_rounded_half_to_even(float bonus, int slots)
    {
        _bonuses.UpdateGlobalBonus(EmployeeDraftGlobals.HIRE_MORE_OPTIONS, "INV_MORE_CANDIDATES", bonus);

        Assert.Equal(slots, Provider().GetTotalSlots());
    }

    [Fact]
    public void The_initial_slots_global_and_the_owners_own_bonus_both_count()
    {
        _globals.Ints[EmployeeDraftGlobals.HIRE_DRAFT_INITIAL_SLOTS] = 2;
        // The owner's local bonus and the global bonus are added: 2 initial slots + 1 + 1 = 4.
        _bonuses.UpdateLocalBonus(EmployeeDraftGlobals.BONUS_OWNER, EmployeeDraftGlobals.HIRE_MORE_OPTIONS, "VIP", 1f);
        _bonuses.UpdateGlobalBonus(EmployeeDraftGlobals.HIRE_MORE_OPTIONS, "INV", 1f);

        Assert.Equal(4, Provider().GetTotalSlots());
    }

    /// <summary>
    /// The cap applies to the total, whether the excess comes from the initial count or from the
    /// bonus. NaN is included because it compares false with any limit, so a plain greater-than
    /// check would let it through.
    /// </summary>
    [Theory]
    [InlineData(1000, 0f)]
    [InlineData(4, 1e12f)]
    [InlineData(4, float.NaN)]
    public void A_huge_slot_count_from_the_data_is_capped(int initial, float bonus)
    {
        _globals.Ints[EmployeeDraftGlobals.HIRE_DRAFT_INITIAL_SLOTS] = initial;
        _bonuses.UpdateGlobalBonus(EmployeeDraftGlobals.HIRE_MORE_OPTIONS, "INV", bonus);

        Assert.Equal(EmployeeDraftDataProvider.MaxSlots, Provider().GetTotalSlots());
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("capped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_negative_slot_count_makes_no_slots()
    {
        // The total is held at zero from below, so a bad value in the data gives an empty draft
        // and not a negative count.
        _globals.Ints[EmployeeDraftGlobals.HIRE_DRAFT_INITIAL_SLOTS] = -3;

        Assert.Equal(0, Provider().GetTotalSlots());
    }

    /// <summary>
    /// The units add up, so 1m30s is 60 + 30 = 90 seconds and 2h is 2 * 3600 = 7200. The log line
    /// keeps the card's own text, not the seconds.
    /// </summary>
    [Theory]
    [InlineData("1m30s", 90f)]
    [InlineData("2h", 7200f)]
    [InlineData("45s", 45f)]
    public void A_delay_card_is_read_as_hours_minutes_and_seconds_and_logged(string card, float seconds)
    {
        _decks.Lay(EmployeeDraftGlobals.WORKER_DRAFT_DELAY, card);

        Assert.Equal(seconds, Provider().GetSlotRefreshTime());
        Assert.Contains(_log.Entries, e => e.Tag == "#Draft#" && e.Message == "Next candidate in " + card);
    }

    [Fact]
    public void The_prices_and_timeout_come_from_their_globals()
    {
        _globals.Floats[EmployeeDraftGlobals.HIRE_SLOT_TIMEOUT_TIME] = 600f;
        _globals.Floats[EmployeeDraftGlobals.HIRE_BASE_COST] = 150f;
        _globals.Floats[EmployeeDraftGlobals.HIRE_COST_GROWTH_FACTOR] = 0.5f;
        // The multiplier's key is put together from a fixed prefix and the rarity name, so a new
        // rarity needs a global of its own.
        _globals.Floats["HIRE_RARITY_COST_MULTIPLIER_EPIC"] = 2f;
        var provider = Provider();

        Assert.Equal(600f, provider.GetSlotTimeout());
        Assert.Equal(150f, provider.GetBaseCost());
        Assert.Equal(0.5f, provider.GetCostGrowthFactor());
        Assert.Equal(2f, provider.GetRarityCostMultiplier("EPIC"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_missing_required_global_is_named_when_read_and_when_the_draft_starts()
    {
        var provider = Provider();

        // The returned values are ignored: a missing global does not throw but is reported as an
        // error that names its key.
        provider.GetBaseCost();
        provider.GetRarityCostMultiplier("UNKNOWN");

        Assert.Contains("the game data gives no value for the global HIRE_BASE_COST", _log.Errors);
        Assert.Contains("the game data gives no value for the global HIRE_RARITY_COST_MULTIPLIER_UNKNOWN", _log.Errors);
        // Missing checks the full list in a fixed order, whatever was read before. The slot
        // timeout was never read here and is still listed.
        Assert.Equal(
            ["HIRE_SLOT_TIMEOUT_TIME", "HIRE_BASE_COST", "HIRE_COST_GROWTH_FACTOR", "HIRE_RARITY_COST_MULTIPLIER_UNKNOWN", "HIRE_RARITY_COST_MULTIPLIER_COMMON", "HIRE_RARITY_COST_MULTIPLIER_EPIC", "HIRE_RARITY_COST_MULTIPLIER_LEGENDARY"],
            EmployeeDraftGlobals.Missing(_globals));
    }

    [Fact]
    public void The_shipped_globals_and_decks_give_every_value_the_draft_reads()
    {
        var globals = TestGameData.FromContentFile("globals.json").Model;
        // The decks file is only searched as text for the quoted deck name, which shows that the
        // name occurs but not that the deck has valid cards.
        var decks = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "decks.json"));

        foreach (var key in EmployeeDraftGlobals.Required)
        {
            Assert.True(globals.globals.ContainsKey(key), "content/gamedata/globals.json has no " + key);
        }

        Assert.Contains("\"" + EmployeeDraftGlobals.WORKER_DRAFT_DELAY + "\"", decks, StringComparison.Ordinal);
    }

    [Fact]
    public void Candidates_wait_while_a_tutorial_runs()
    {
        var user = new UserModel();
        var provider = Provider(user);
        // With no tutorial running the same user allows a refresh, so the later false can only
        // come from the flag. The provider reads the flag at each call and was not built again.
        Assert.True(provider.ShouldRefreshSlot());

        user.isTutorialRunning = true;

        Assert.False(provider.ShouldRefreshSlot());
    }

    [Fact]
    public void The_draft_stands_still_while_the_hire_menu_is_anywhere_on_the_stack()
    {
        var ui = new StackedCafeUI();
        var service = new EmployeeDraftShoultTickService(ui);
        Assert.True(service.ShouldTick());

        // A menu of another kind on the stack must not stop the draft.
        ui.Stack.Add(new OtherMenu());
        Assert.True(service.ShouldTick());

        ui.Stack.Add(new HireMenu());
        // Reversing puts the hire menu at the other end from where it was added, so a check of the
        // last entry alone would fail here.
        ui.Stack.Reverse();
        Assert.False(service.ShouldTick());
    }

    [Fact]
    public void A_new_candidate_is_announced_and_marked_new_and_one_that_leaves_is_forgotten()
    {
        // One slot and one zero-length tick give exactly one real candidate to announce.
        using var cafe = DraftCafe.Create(slots: 1);
        var news = new RecordingNews();
        var notices = new RecordingNotices();
        var employees = new OtherMenu();
        // The employees menu starts out not visible, so the first event must refresh the footer
        // but not the menu's indicators.
        var ui = new StackedCafeUI { EmployeesMenu = employees };
        var menu = new CountingIndicators();
        var emitter = new EmployeeDraftEventEmitter(notices, news, ui, menu, _log);
        cafe.Tick(0f);
        var candidate = cafe.Draft.Candidates.Single();
        var id = candidate.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The emitter is called directly with its own fakes, apart from the events that the draft
        // cafe records itself.
        emitter.OnCandidateGenerated(candidate);
        Assert.Equal([(NotificationSubject.Employee(id), "Generated", 12f)], notices.Heard);
        Assert.Equal(["new " + id], news.Heard);
        Assert.Equal(1, ui.FooterRefreshes);
        Assert.Equal(0, menu.Refreshes);

        // From here on the menu is visible, so each event also refreshes its indicators, from 0 to
        // 1 and then to 2.
        employees.IsVisible = true;
        emitter.OnCandidateTimeOut(candidate);
        Assert.Equal(["new " + id, "forget " + id], news.Heard);
        Assert.Equal(2, ui.FooterRefreshes);
        Assert.Equal(1, menu.Refreshes);
        Assert.Contains(_log.Entries, e => e.Message == "candidate with id = " + id + " removed");

        emitter.OnCandidateRejected(candidate);
        // A rejection adds a third news entry and a second indicator refresh, as the timeout did
        // before it.
        Assert.Equal(3, news.Heard.Count);
        Assert.Equal(2, menu.Refreshes);
    }

    /// <summary>
    /// Writes the calls that change news into one list with a verb in front, so a test can check
    /// their order as well as their ids. The queries give fixed empty answers.
    /// </summary>
    private sealed class RecordingNews : INewsService
    {
        public List<string> Heard { get; } = [];

        public IReadOnlyList<string> PendingToSee => [];

        public IReadOnlyCollection<string> AlreadySeen => [];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public bool IsNew(string id) => false;

        public void RegisterAsNew(string id) => Heard.Add("new " + id);

        public void SetAsSeen(string id) => Heard.Add("seen " + id);

        public void Forget(string id) => Heard.Add("forget " + id);
    }

    private sealed class RecordingNotices : INotificationsService
    {
        public List<(NotificationSubject Subject, string Event, float Seconds)> Heard { get; } = [];

        /// <summary>
        /// Recorded with zero seconds, so a plain notice cannot be mistaken for the timed one the
        /// test expects.
        /// </summary>
        public void Notify(NotificationSubject subject, string eventName) => Heard.Add((subject, eventName, 0f));

        public void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds) => Heard.Add((subject, eventName, seconds));
    }

    private sealed class CountingIndicators : IEmployeesMenuIndicators
    {
        public int Refreshes { get; private set; }

        public void RefreshIndicators() => Refreshes++;
    }

    /// <summary>
    /// A minimal menu whose visibility a test can set. Show and Hide return empty sequences from a
    /// shared tween manager, as the interface requires a sequence.
    /// </summary>
    private class OtherMenu : IMenu
    {
        private static readonly TweenManager Tweens = new(new RecordingLog());

        public bool IsVisible { get; set; }

        public bool IsMoving => false;

        public void Initialize()
        {
        }

        public Sequence Show() => Tweens.Sequence();

        public Sequence Hide() => Tweens.Sequence();

        public void HideInstantly()
        {
        }

        public void GainFocus()
        {
        }
    }

    /// <summary>
    /// Differs from OtherMenu only by the interface, so the tick test shows that the menu's type is
    /// what stops the draft.
    /// </summary>
    private sealed class HireMenu : OtherMenu, IEmployeesHireMenu
    {
    }
}
