/*
 * Checks which notices the generator gives and how far ahead each is dated. A test sets the fakes
 * for research, builds, influencers, events and the away limit, then Generate builds a generator
 * over them and reduces its notices to a key and the seconds from the fake clock. That clock
 * stands still; event time is moved through the events fixture. Lists are compared whole in most
 * tests, so the order of notices counts too, with research ahead of the away limit.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Notices;
using Cafe.Domains.LiveOps.Notices.Primary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.LiveOps.Tests.Notices;

public sealed class CafeNotificationGeneratorTests : IDisposable
{
    private readonly TestRotatingEvents events = new();
    private readonly Sources sources = new();
    private readonly AwayLimit away = new();
    private readonly TestTexts texts = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public CafeNotificationGeneratorTests()
    {
        // In seconds: the influencer test expects this same number back as the delay of its
        // notice.
        events.Globals.Values[CafeNotificationGenerator.GLOBAL_INFLUENCER_NOTIFICATION_TIME] = 14400;
        texts.Add("NATIVE", "AWAIT_LIMIT_TITLE", "Full");
        texts.Add("NATIVE", "AWAIT_LIMIT_TICKER", "Come back");
    }

    /// <summary>
    /// Being a property, this builds a new generator at each read, so two Generate calls in one
    /// test share the fakes but no generator state.
    /// </summary>
    private CafeNotificationGenerator Generator => new(sources, events.Globals, away, events.System, texts, clock, events.Log);

    /// <summary>
    /// Dates are turned into seconds from the clock's UTC time, so a notice dated 12:01:00 reads as
    /// 60.0.
    /// </summary>
    private List<(string Key, double Seconds)> Generate() =>
        [.. Generator.GenerateNotifications()!.Select(n => (n!.trackingType, (n.date - clock.GetUtcNow().UtcDateTime).TotalSeconds))];

    public void Dispose() => events.Dispose();

    [Fact]
    public void Research_over_a_minute_gives_a_notice_and_exactly_a_minute_does_not_while_an_away_limit_of_a_minute_does()
    {
        away.Limit = 60;
        // Both values stand at 60 here and only the away limit gives a notice: research must be
        // above 60, while the limit need only reach it.
        sources.Research.Add(60);
        Assert.Equal([("AWAIT_LIMIT", 60.0)], Generate());

        // The 60 stays in the list beside the 61, so the notice at 61.0 shows that a time too
        // short is passed over and does not hold back the next one.
        sources.Research.Add(61);
        Assert.Equal([("INVESTIGATION_ENDED", 61.0), ("AWAIT_LIMIT", 60.0)], Generate());

        away.Limit = 59;
        Assert.Equal([("INVESTIGATION_ENDED", 61.0)], Generate());
    }

    [Fact]
    public void Of_two_buildings_the_one_finishing_first_gives_the_only_notice()
    {
        away.Limit = 0;
        // The longer time is added first, so taking the first entry instead of the smallest would
        // give 300 and fail.
        sources.Builds.AddRange([300, 120]);

        Assert.Equal([("ZONE_BUILDING_ENDED", 120.0)], Generate());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_influencer_notice_needs_one_completed_this_run_and_one_still_to_come(bool completedThisRun, bool allCompleted, bool expected)
    {
        // A limit of zero gives no away notice, which leaves the influencer's flags to decide.
        away.Limit = 0;
        sources.CompletedThisSession = completedThisRun;
        sources.AllCompleted = allCompleted;

        var notices = Generate();

        Assert.Equal(expected, notices.Contains(("INFLUENCER_AVAILABLE", 14400.0)));
    }

    [Fact]
    public void An_upcoming_event_starting_in_under_a_minute_gives_no_notice_and_an_active_one_gives_its_finish()
    {
        away.Limit = 0;
        events.System.LoadPersistentModel(null);
        // At 59 seconds before the start the event is too near for a notice; at 3600 before it,
        // the start notice is dated 3600 seconds ahead.
        events.At(TestRotatingEvents.Start - 59);
        Assert.Empty(Generate());

        events.At(TestRotatingEvents.Start - 3600);
        Assert.Equal([("ROTATING_EVENT_START", 3600.0)], Generate());

        events.At(TestRotatingEvents.Start + 86400 - 3600);
        // The tick lets the event system take up the new time, 82800 seconds past the start,
        // before the notices are gathered; the finish then lies 3600 seconds ahead.
        events.System.Tick(0.02f);
        Assert.Equal([("ROTATING_EVENT_FINISH", 3600.0)], Generate());
    }

    [Fact]
    public void A_failure_keeps_the_notices_gathered_before_it_and_never_leaves_the_generator()
    {
        // A limit of 600 would give an away notice by itself, so its absence from the result shows
        // that the failure ends the gathering and does not merely skip the builds.
        away.Limit = 600;
        sources.Research.Add(120);
        sources.FailBuilds = true;

        var notices = Generate();

        Assert.Equal([("INVESTIGATION_ENDED", 120.0)], notices);
        Assert.True(events.Log.Has(LogLevel.Error, "stopped at a failure"));
    }

    [Fact]
    public void A_notice_reads_its_title_and_ticker_from_the_native_sheet()
    {
        away.Limit = 600;

        // The other sources are left at their defaults, so the away limit gives the one notice
        // that Single demands.
        var notice = Assert.Single(Generator.GenerateNotifications()!);

        Assert.Equal("Full", notice!.title);
        Assert.Equal("Come back", notice.subTitle);
        Assert.Equal(string.Empty, notice.tickerText);
        Assert.Equal(-1, notice.dictionaryId);
        Assert.False(notice.isInDictionary);
    }

    /// <summary>
    /// Hands the generator whatever the test has put in its lists and flags, and can be told to
    /// fail on builds.
    /// </summary>
    private sealed class Sources : ICafeNoticeSources
    {
        public List<float> Research { get; } = [];

        public List<float> Builds { get; } = [];

        public bool FailBuilds { get; set; }

        public bool CompletedThisSession { get; set; }

        public bool AllCompleted { get; set; }

        public bool AnyInfluencerCompletedThisSession => CompletedThisSession;

        public bool AllCityInfluencersCompleted => AllCompleted;

        public IEnumerable<float> GetResearchRemainingTimes() => Research;

        /// <summary>
        /// The throw happens on the call itself and not on the first enumeration, since this is a
        /// plain expression and not an iterator.
        /// </summary>
        public IEnumerable<float> GetBuildRemainingTimes() => FailBuilds ? throw new InvalidOperationException("zones gone") : Builds;
    }

    /// <summary>
    /// One Limit answers all three limit methods, so a test need not care which of them the
    /// generator reads.
    /// </summary>
    private sealed class AwayLimit : IAwayTimeService
    {
        public int Limit { get; set; }

        public long GetCurrentTime() => 0;

        public int GetBaseTimeAwayLimit() => Limit;

        public long CalculateTimeAwayStartTime() => 0;

        public int CalculateTimeAwayLimit() => Limit;

        public int CalculateMaxTimeAwayLimit() => Limit;
    }
}
