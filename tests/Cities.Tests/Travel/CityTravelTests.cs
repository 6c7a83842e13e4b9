/*
 * Tests travel between main cities and to the event city, with real city data and faked saves,
 * scene, waits and game loop. A typical test loads city 1, queues save answers or failures on the
 * fixture, awaits a travel and then checks the loaded city, money, saves and loop. The cases pin
 * down a sequence: a first save, the preparation, a second save, then entering the scene again. A
 * failure on the way must refund the opening cost and leave the game running.
 */
using Cafe.Domains.Cities.Travel;
using Cafe.Domains.Cities.Travel.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests.Travel;

public sealed class CityTravelTests : IDisposable
{
    private readonly TravelFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Null while no city is loaded.
    /// </summary>
    private string? LoadedId => _f.Cafe.System.CurrentLoadedCity?.Model.staticModel.id;

    /// <summary>
    /// Matches part of a message, at error level only, so a test can quote just the telling
    /// fragment.
    /// </summary>
    private bool HasError(string text) => _f.Cafe.Log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains(text, StringComparison.Ordinal));

    [Fact]
    public async Task The_next_main_city_follows_the_loaded_one_and_the_last_has_none()
    {
        // Before anything is loaded, the next city is the first one.
        Assert.Equal("CAFE_01", _f.Travel.NextCity?.Model.staticModel.id);

        await _f.Cafe.Persistence.LoadPersistentData(1);
        Assert.Equal("CAFE_02", _f.Travel.NextCity?.Model.staticModel.id);

        // This only records the city; entering the scene is what loads it. CAFE_02 then has no
        // successor, although the event city is also among the cities.
        _f.Cafe.System.SetCityToLoad(2);
        await _f.Scene.ReenterGameScene();
        Assert.False(_f.Travel.HasNextCity);
    }

    [Fact]
    public async Task Travelling_to_the_next_main_city_records_it_saves_and_enters_it_afresh()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);

        var done = await _f.Travel.Travel(2, paidOpenCost: 150000d);

        Assert.True(done);
        Assert.Equal("CAFE_02", LoadedId);
        Assert.Equal("CAFE_02", _f.Cafe.Persistence.GeneratePersistentData());
        Assert.Equal(2, _f.Saves.Saves);
        Assert.Equal(1, _f.Scene.Entries);
        // The first stop comes from inside the fake's PrepareNextCity, the second from the travel
        // itself.
        Assert.Equal(["prepare CAFE_02", "stop", "stop"], _f.Prepare.Calls);
        // The preparation replaces the balance with the new city's initial money, so nothing is
        // left of the 5000, and a successful travel refunds nothing.
        Assert.Equal(2500d, _f.Money.Amount);
        Assert.Equal(2, _f.Waits.StageDelays);
        Assert.False(_f.Loop.IsStopped);
        Assert.False(_f.Travel.IsTravelling);
    }

    [Fact]
    public async Task A_travel_the_server_refuses_to_save_puts_the_save_back_enters_the_city_again_and_refunds_the_opening()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        // The first answer is for the save before the preparation, the second for the save after
        // it.
        _f.Saves.Answers.Enqueue(true);
        _f.Saves.Answers.Enqueue(false);
        _f.Money.Amount = 200d;

        var done = await _f.Travel.Travel(2, paidOpenCost: 150000d);

        Assert.False(done);
        // The fake's file reads 0 at first and 1 after the first save, so restoring 1 shows that
        // the snapshot was taken between the two saves.
        Assert.Equal([(byte)1], _f.Saves.Restored!);
        Assert.Equal("CAFE_01", LoadedId);
        Assert.Equal("CAFE_01", _f.Cafe.Persistence.GeneratePersistentData());
        Assert.Equal(1, _f.Scene.Entries);
        // The preparation had already set the money to 2500, overwriting the 200, and the fake's
        // restore does not touch money, so the refund lands on top of 2500.
        Assert.Equal(2500d + 150000d, _f.Money.Amount);
        Assert.False(_f.Loop.IsStopped);
        Assert.False(_f.Travel.IsTravelling);
        Assert.True(HasError("#TRAVEL# something went wrong preparing the city = 2"));
    }

    [Fact]
    public async Task A_failed_preparation_and_a_scene_that_will_not_load_still_leave_the_game_running()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        _f.Prepare.FailPreparing = new InvalidOperationException("no staff");
        _f.Scene.Fails = true;
        // The loop is stopped beforehand and the failing scene throws before it resumes it, so the
        // travel itself has to resume it.
        _f.Loop.Pause();

        var done = await _f.Travel.Travel(2, paidOpenCost: 10d);

        Assert.False(done);
        Assert.False(_f.Loop.IsStopped);
        // The preparation throws before setting any money, so this is the starting 5000 plus the
        // refund of 10.
        Assert.Equal(5010d, _f.Money.Amount);
        Assert.Same(_f.Cafe.System.FindCity(1), _f.Cafe.System.CityToLoad);
        Assert.True(HasError("#TRAVEL# could not enter the city again after a failed travel"));
    }

    [Fact]
    public async Task A_refused_first_save_changes_nothing_and_refunds()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        _f.Saves.Answers.Enqueue(false);

        Assert.False(await _f.Travel.Travel(2, paidOpenCost: 100d));

        // With the first save refused the travel ends before the preparation: no call, no scene
        // entry, just 5000 + 100.
        Assert.Empty(_f.Prepare.Calls);
        Assert.Equal(0, _f.Scene.Entries);
        Assert.Equal(5100d, _f.Money.Amount);
    }

    [Fact]
    public async Task A_second_travel_while_one_runs_is_refused()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        // Must come before the first travel starts, so that it stays suspended at its first stage
        // delay while the other two are tried.
        _f.Waits.Hold();

        var first = _f.Travel.Travel(2);
        var second = await _f.Travel.TravelToEventCity();
        var third = await _f.Travel.Travel(2);
        Assert.True(_f.Travel.IsTravelling);
        _f.Waits.Release();

        Assert.True(await first);
        Assert.False(third);
        Assert.False(second);
        Assert.True(HasError("#TRAVEL# a travel is already running"));
        Assert.Equal(1, _f.Scene.Entries);
    }

    [Fact]
    public async Task To_the_event_city_and_back_with_the_first_visit_reset_once_there()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        Assert.False(await _f.Travel.TravelToEventCity());
        Assert.True(HasError("#TRAVEL# trying to travel to event city but there is no event at the moment"));
        _f.Events.HasActiveEvent = true;

        Assert.True(await _f.Travel.TravelToEventCity());
        Assert.Equal("EVENT_90", LoadedId);
        // The reset is the last call, made once the event city is loaded; unlike a main travel,
        // this one prepares nothing.
        Assert.Equal("reset EVENT_90", _f.Prepare.Calls[^1]);
        Assert.DoesNotContain(_f.Prepare.Calls, c => c.StartsWith("prepare", StringComparison.Ordinal));
        // Already in the event city, so a second trip there is refused.
        Assert.False(await _f.Travel.TravelToEventCity());

        Assert.True(await _f.Travel.TravelToMainCity());
        Assert.Equal("CAFE_01", LoadedId);
        Assert.False(await _f.Travel.TravelToMainCity());
        Assert.True(HasError("#TRAVEL# trying to load main city but we are already in the main city"));
    }

    [Fact]
    public async Task An_event_city_is_not_a_destination_for_the_main_travel()
    {
        await _f.Cafe.Persistence.LoadPersistentData(1);
        // Relies on the event city being the last entry in the content's cities.
        var eventLevel = _f.Cafe.System.Cities.Values.Last().Model.level;

        Assert.False(await _f.Travel.Travel(eventLevel));

        Assert.Equal(0, _f.Saves.Saves);
        Assert.True(HasError("because it is an event city. Use the specific method"));
    }

    /// <summary>
    /// A save at exactly the event's start belongs to the event, so 1000 is no first visit; 999 is
    /// left over from before it, and null means there is no save.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, false)]
    [InlineData(1000, 999, true)]
    [InlineData(1000, null, true)]
    public void A_first_visit_is_one_with_no_event_save_newer_than_the_event(int start, int? saved, bool first)
    {
        var source = new Source { EventStartTime = start, LastEventSaveTimestamp = saved };

        Assert.Equal(first, new CityRotatingEventsService(source).IsFirstTimeVisitingEvent);
    }

    private sealed class Source : ITravelEventSource
    {
        public bool HasActiveEvent => true;

        public string EventCityId => "EVENT_90";

        public int EventStartTime { get; init; }

        public long? LastEventSaveTimestamp { get; init; }
    }
}
