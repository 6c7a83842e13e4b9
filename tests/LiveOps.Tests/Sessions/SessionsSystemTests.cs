/*
 * Checks the session count and the day number that SessionsSystem derives from an in-memory store
 * and a fake clock, which fills both clock roles in the constructor. The store starts empty, so
 * the first count has to come from the clock.
 */
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Sessions;

public sealed class SessionsSystemTests
{
    private const long Day = 86400;
    private const long Start = 20_000 * Day;

    private readonly MemoryKeyValueStore store = new();
    /// <summary>
    /// Start is a whole number of days, so it falls on midnight UTC. The first session is at 01:00
    /// and the present is 100 seconds later.
    /// </summary>
    private readonly FakeSessionClock clock = new() { FirstSessionTimeStamp = Start + 3600, Now = Start + 3700, IsFirstSessionOfDay = true };
    private readonly SessionsSystem sessions;

    public SessionsSystemTests() => sessions = new SessionsSystem(store, clock, clock);

    [Fact]
    public void A_new_player_counts_one_session_on_day_zero()
    {
        new SessionsGameUseCases(sessions).AddSession();

        Assert.Equal(1, sessions.GetSessionCount());
        Assert.Equal(1, store.GetInt(SessionsSystem.SESSION_COUNT_KEY));
        Assert.Equal(0, sessions.GetDaysSinceFirstSession());
        Assert.True(store.Saves > 0);
    }

    [Fact]
    public void A_returning_player_on_a_fresh_device_goes_on_from_one()
    {
        clock.Now = Start + (3 * Day);

        sessions.AddActiveSessionToCount();

        // Nothing is stored, but the first session was three days ago, so counting begins at 1 and
        // the added session makes 2. A new player begins at 0.
        Assert.Equal(2, sessions.GetSessionCount());
        Assert.Equal(3, sessions.GetDaysSinceFirstSession());
    }

    [Fact]
    public void A_later_session_of_the_first_day_is_not_the_first_session()
    {
        clock.IsFirstSessionOfDay = false;

        Assert.Equal(1, sessions.GetSessionCount());
    }

    /// <summary>
    /// Midnights count, not spans of 24 hours: 23:59 to 00:01 is one day, 00:01 to 23:59 is none,
    /// and the last case is two although 59 seconds short of 48 hours.
    /// </summary>
    [Theory]
    [InlineData(Day - 60, Day + 60, 1)]
    [InlineData(60, Day - 60, 0)]
    [InlineData(60, (2 * Day) + 1, 2)]
    public void Days_count_midnights_in_utc(long first, long now, int days)
    {
        clock.FirstSessionTimeStamp = Start + first;
        clock.Now = Start + now;

        Assert.Equal(days, sessions.GetDaysSinceFirstSession());
    }
}
