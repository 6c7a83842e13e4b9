/*
 * Checks which server sales the use case offers by writing rows into the dynamic model and reading
 * the active ids back. Offering depends on the time window, the session count, the kind of city,
 * the managers already hired and whether the pack exists in the game data. The helper methods
 * build the use case over shared fields at a fixed server time, so a test can change a field
 * between two reads and see the answer change.
 */
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Economy.Sales;
using Cafe.Domains.Economy.Sales.Common;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Managers;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Time;
using Cafe.Server.Json;

namespace Cafe.Economy.Tests.Sales;

/// <summary>Which of the server's sales are offered now.</summary>
public sealed class SalesUseCasesTests
{
    private const int Now = 1_000_000;

    private readonly RecordingLog _log = new();
    private readonly CafeGameDynamicModel _dynamic = new(new JsonSystem());
    /// <summary>
    /// One pack holds only gems and the other two managers, which covers both sides of the
    /// hired-managers rule.
    /// </summary>
    private readonly TestGameData _data = new("""
        {
          "inApps": {
            "gems_small": { "id": "gems_small", "resource1": "gems", "amount1": 50 },
            "managers_pack": { "id": "managers_pack", "managers": [ "MGR_CHEF", "MGR_HOST" ] }
          }
        }
        """);

    private readonly Sessions _sessions = new() { Count = 3 };
    private readonly SettableCityEvent _city = new();
    private readonly FakeManagers _managers = new();

    /// <summary>
    /// The start is inclusive and the end exclusive: a window from Now - 10 to Now is already over,
    /// while one from Now to Now + 10 is open.
    /// </summary>
    [Theory]
    [InlineData(Now, Now + 10, true)]
    [InlineData(Now - 10, Now, false)]
    [InlineData(Now + 1, Now + 10, false)]
    public void A_sale_that_starts_now_is_offered_and_one_that_ends_now_is_not(long start, long end, bool offered)
    {
        AddSale("s1", "gems_small", start, end);

        Assert.Equal(offered ? ["s1"] : [], Ids(Sales(minSessions: 0)));
    }

    /// <summary>
    /// The threshold is inclusive, so 3 sessions meet a minimum of 3. The last case has enough
    /// sessions and is refused for the event city alone.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void Sales_wait_for_enough_sessions_and_stay_away_in_an_event_city(int sessions, bool eventCity, bool offered)
    {
        AddSale("s1", "gems_small", Now - 1, Now + 10);
        _sessions.Count = sessions;
        _city.IsEvent = eventCity;

        var sales = Sales(minSessions: 3);

        Assert.Equal(offered, sales.ShouldSalesBeVisible());
        Assert.Equal(offered ? 1 : 0, sales.GetActiveSales().Count());
    }

    [Fact]
    public void A_pack_whose_managers_are_all_hired_is_hidden_and_one_without_managers_always_shows()
    {
        AddSale("managers", "managers_pack", Now - 1, Now + 10);
        AddSale("gems", "gems_small", Now - 1, Now + 10);
        var sales = Sales(minSessions: 0);

        // One of two managers hired is not enough to hide the pack, because the other is still
        // worth buying. The use case already exists, so hires are read anew on each query.
        _managers.Hired.Add("MGR_CHEF");
        Assert.Equal(["managers", "gems"], Ids(sales));

        _managers.Hired.Add("MGR_HOST");
        Assert.Equal(["gems"], Ids(sales));
    }

    [Fact]
    public void A_sale_of_a_pack_the_game_data_lacks_is_hidden_and_logged_once()
    {
        AddSale("ghost", "no_such_pack", Now - 1, Now + 10);
        AddSale("gems", "gems_small", Now - 1, Now + 10);
        var sales = Sales(minSessions: 0);

        Assert.Equal(["gems"], Ids(sales));
        // The second read is there for the log check below: a query that logged each time would
        // leave two entries.
        Assert.Equal(["gems"], Ids(sales));

        Assert.Single(_log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error && e.Message.Contains("'no_such_pack'", StringComparison.Ordinal));
        // Lookup by id does not apply the filter, so a sale hidden from the active list is still
        // found.
        Assert.True(sales.TryGetSale("ghost", out var ghost));
        Assert.Equal("no_such_pack", ghost!.in_app);
        Assert.False(sales.TryGetSale("nope", out _));
    }

    /// <summary>
    /// The server time is fixed at Now, so windows are written relative to it. Pass 0 sessions
    /// where the session rule should not decide.
    /// </summary>
    private SalesUseCases Sales(int minSessions) =>
        new(_dynamic, _data.Model, new FixedServerTime { ServerTimeStamp = Now }, _city, _sessions, new SalesSettings { _minSessionsToShowSales = minSessions }, _log, _managers);

    /// <summary>
    /// Rows are keyed by id, so a second sale with the same id would replace the first.
    /// </summary>
    private void AddSale(string id, string pack, long start, long end) =>
        _dynamic.sales[id] = new CafeSaleDynamicModel { id = id, in_app = pack, start_time = start, end_time = end };

    /// <summary>
    /// Keeps the order in which the use case returns sales, so the expected lists check order as
    /// well.
    /// </summary>
    private static List<string> Ids(SalesUseCases sales) => sales.GetActiveSales().Select(s => s.id).ToList();

    private sealed class Sessions : ISessionsSystem
    {
        public int Count { get; set; }

        public int GetSessionCount() => Count;
    }
}
