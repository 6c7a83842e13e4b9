/*
 * Pins the order in which GameSystem calls its services when it initializes, starts, ticks and
 * disposes, and the states in which it must not call them. RecordingGameServices notes calls as
 * "Service.Method" strings, and an entry in Answers runs code during a call to return a value,
 * fail or observe state. The system is a component in a headless scene, so tests can tick it
 * directly or through host frames. Most expectations compare the whole call list, which is why
 * setup calls are cleared first.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.Tests.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Tests.MainLoop;

public sealed class GameSystemTests : IDisposable
{
    /// <summary>
    /// The sequence itself is the contract: adding, removing or moving a service in GameSystem
    /// means changing this list and the count in its test.
    /// </summary>
    private static readonly string[] InitializeOrder =
    [
        "City.Initialize", "Camera.Initialize", "People.Initialize", "Zones.Initialize", "TimedJobs.Initialize",
        "Decks.Initialize", "Requirements.Initialize", "Randomizer.Initialize", "Clients.Initialize", "Builders.Initialize",
        "Currency.Initialize", "Vehicles.Initialize", "Employees.Initialize", "Select.Initialize", "Statistics.Initialize",
        "Improvements.Initialize", "Suppliers.Initialize", "Investigations.Initialize", "Garden.Initialize", "Kitchen.Initialize",
        "ResourceEffects.Initialize", "TipJarEffects.Initialize", "Waiters.Initialize", "EmployeeDraft.Initialize",
        "Influencers.Initialize", "Oven.Initialize", "Tutorials.Initialize", "Vips.Initialize", "PremiumEmployees.Initialize",
        "TipJars.Initialize", "Delivery.Initialize", "Transfers.Initialize", "RotatingEvents.Initialize", "Quests.Initialize",
        "News.Initialize", "ItemInventory.Initialize", "Decorations.Initialize", "ElementsDisplayer.Initialize",
        "Dummies.Initialize", "Videos.Initialize", "Managers.Initialize", "Pathfinding.Initialize", "Walk.Initialize",
        "UI.Initialize",
    ];

    /// <summary>
    /// The walk step comes last and closes the job before handling its events and starting the next
    /// one, so a job runs from one tick to the next. EndJob is expected even on the first tick,
    /// when no job has been started.
    /// </summary>
    private static readonly string[] TickOrder =
    [
        "Time.Tick", "UI.Tick", "Camera.Tick", "People.Tick", "Clients.Tick", "Currency.Tick", "Vehicles.Tick", "Zones.Tick",
        "TimedJobs.Tick", "Suppliers.Tick", "Investigations.Tick", "EmployeeDraft.Tick", "Influencers.Tick", "Oven.Tick",
        "Vips.Tick", "Videos.Tick", "RotatingEvents.Tick", "Walk.EndJob", "Walk.ProcessEvents", "Walk.StartJob",
    ];

    /// <summary>
    /// Neither the initialize order nor its reverse: zones go before the city and the UI goes last.
    /// Walk has no Dispose entry; its job is ended before its state is reset.
    /// </summary>
    private static readonly string[] DisposeOrder =
    [
        "Zones.Dispose", "City.Dispose", "Transfers.Dispose", "Tutorials.Dispose", "Camera.Dispose", "People.Dispose",
        "Decks.Dispose", "Decorations.Dispose", "Waiters.Dispose", "Randomizer.Dispose", "Clients.Dispose", "Currency.Dispose",
        "Quests.Dispose", "Vehicles.Dispose", "Employees.Dispose", "Builders.Dispose", "Select.Dispose", "Statistics.Dispose",
        "Improvements.Dispose", "Suppliers.Dispose", "Investigations.Dispose", "Requirements.Dispose", "Garden.Dispose",
        "Kitchen.Dispose", "ResourceEffects.Dispose", "TipJarEffects.Dispose", "EmployeeDraft.Dispose", "Influencers.Dispose",
        "Oven.Dispose", "Vips.Dispose", "PremiumEmployees.Dispose", "TipJars.Dispose", "Delivery.Dispose",
        "RotatingEvents.Dispose", "News.Dispose", "ItemInventory.Dispose", "ElementsDisplayer.Dispose", "Dummies.Dispose",
        "Videos.Dispose", "Managers.Dispose", "TimedJobs.Dispose", "Pathfinding.Dispose", "Walk.EndJob", "Walk.Reset",
        "UI.Dispose",
    ];

    private static readonly string[] StartOrder =
    [
        "Sessions.AddSession", "Builders.StartService", "Managers.InitializeScene", "QuestStatistics.RefreshActiveQuestGroup",
    ];

    private readonly RecordingLog _log = new();
    private readonly RecordingGameServices _recorder = new();
    private readonly HeadlessHost _host;
    private readonly GameSystem _game;

    public GameSystemTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, 0.25, time.Advance);
        // The system shares the host's loop, and adding it to a scene object lets host steps reach
        // it.
        _game = new GameSystem(_recorder.Services, _host.Loop, _log);
        _host.Scenes.CreateScene("Cafe").CreateObject("GameSystem").AddComponent(_game);
    }

    private List<string> Calls => _recorder.Calls;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Initialize_calls_the_44_services_in_their_fixed_order_once()
    {
        _game.Initialize();
        // The second call must do nothing; otherwise the list would hold each entry twice.
        _game.Initialize();

        Assert.Equal(44, InitializeOrder.Length);
        Assert.Equal(InitializeOrder, Calls);
        Assert.True(_game.IsInitialized);
        Assert.False(_game.IsPlaying);
    }

    [Fact]
    public void A_playing_tick_runs_the_services_then_the_walk_step_in_their_fixed_order()
    {
        PlayAndClear();

        // Called directly rather than through a host step, so the list holds exactly one tick.
        _game.Tick(0.5f);

        Assert.Equal(TickOrder, Calls);
    }

    [Fact]
    public void Ticks_before_initialize_or_before_start_touch_nothing()
    {
        _game.Tick(1f);
        // Host frames are tried as well as direct ticks, because both routes must stay silent
        // until the game is started.
        _host.Step(3);
        Assert.Empty(Calls);

        _game.Initialize();
        Calls.Clear();
        _game.Tick(1f);
        _host.Step(3);
        Assert.Empty(Calls);
    }

    [Fact]
    public void Start_counts_the_session_starts_builders_and_managers_and_then_refreshes_quests_while_playing()
    {
        _game.Initialize();
        Calls.Clear();
        var playingWhenQuestsRefreshed = false;
        // The answer runs in the middle of StartGame, the only moment that shows whether IsPlaying
        // was already true when the quests were refreshed.
        _recorder.Answers["QuestStatistics.RefreshActiveQuestGroup"] = () =>
        {
            playingWhenQuestsRefreshed = _game.IsPlaying;
            return null;
        };

        _game.StartGame();

        Assert.Equal(StartOrder, Calls);
        Assert.True(playingWhenQuestsRefreshed);
    }

    [Fact]
    public void After_a_pause_a_new_start_counts_the_session_and_starts_builders_and_managers_again()
    {
        PlayAndClear();

        _game.Pause();
        _game.Tick(1f);
        Assert.Empty(Calls);

        // Resuming is a full start: the session is counted again and the same four calls are
        // repeated.
        _game.StartGame();
        Assert.Equal(StartOrder, Calls);
    }

    [Fact]
    public async Task Dispose_tears_down_in_its_fixed_order_and_clears_initialized()
    {
        _game.Initialize();
        Calls.Clear();

        await _game.Dispose();

        Assert.Equal(DisposeOrder, Calls);
        Assert.False(_game.IsInitialized);
    }

    [Fact]
    public async Task Dispose_of_a_system_never_initialized_completes_without_calling_anything()
    {
        await _game.Dispose();

        Assert.Empty(Calls);
    }

    [Fact]
    public async Task A_service_that_fails_to_dispose_is_logged_and_every_other_one_is_still_disposed_and_initialized_cleared()
    {
        _game.Initialize();
        // City fails through a faulted task and Camera by throwing at once. Both ways must be
        // caught for each service, or the ones after it would never be disposed.
        _recorder.Answers["City.Dispose"] = () => Task.FromException(new InvalidOperationException("scene unload failed"));
        _recorder.Answers["Camera.Dispose"] = () => throw new InvalidOperationException("camera already gone");
        Calls.Clear();

        await _game.Dispose();

        // The failing services are in the list too, since a call is recorded even when its answer
        // fails.
        Assert.Equal(DisposeOrder, Calls);
        Assert.False(_game.IsInitialized);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "Disposing City failed: scene unload failed");
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "Disposing Camera failed: camera already gone");
    }

    [Theory]
    [InlineData(true, "Save.ForceSaveInRemote")]
    [InlineData(false, "Save.Save")]
    public void Saving_writes_only_while_playing(bool force, string expected)
    {
        _game.Initialize();
        _game.SaveGame(force);
        // Initialized is not enough: a save before the start must be dropped.
        Assert.DoesNotContain(expected, Calls);

        _game.StartGame();
        _game.SaveGame(force);
        Assert.Single(Calls, expected);

        _game.Pause();
        _game.SaveGame(force);
        // Still one entry, so the save asked for during the pause was not written.
        Assert.Single(Calls, expected);
    }

    [Fact]
    public void A_grid_dirty_for_several_frames_is_rebuilt_once_on_the_next_frame_and_again_when_dirtied_later()
    {
        var dirty = true;
        _recorder.Answers["Pathfinding.IsDirty"] = () => dirty;
        _recorder.Answers["Pathfinding.Rebuild"] = () =>
        {
            dirty = false;
            return null;
        };
        PlayAndClear();

        // The first frame only notices the dirty grid and leaves the rebuild for the next one.
        _host.Step();
        Assert.DoesNotContain("Pathfinding.Rebuild", Calls);

        // The first of these five frames rebuilds and clears the flag; the other four find a clean
        // grid, so the count stays at one.
        _host.Step(5);
        Assert.Single(Calls, "Pathfinding.Rebuild");

        dirty = true;
        // Three frames cover noticing the change and rebuilding, with one to spare that must not
        // rebuild again.
        _host.Step(3);
        Assert.Equal(2, Calls.Count(c => c == "Pathfinding.Rebuild"));
    }

    [Fact]
    public void A_grid_that_stays_dirty_while_its_rebuild_is_pending_is_not_asked_again()
    {
        // Nothing clears the flag here, so the second frame finds the grid dirty while the first
        // request is still due. The single rebuild shows that the request was not doubled.
        _recorder.Answers["Pathfinding.IsDirty"] = () => true;
        PlayAndClear();

        _host.Step();
        _host.Step();

        Assert.Single(Calls, "Pathfinding.Rebuild");
    }

    [Fact]
    public void Destroying_the_component_completes_the_walk_job_and_releases_its_buffers()
    {
        PlayAndClear();

        _game.SceneObject.Destroy();
        _host.Step(2);

        // The job has to end before Finish, because a running job could still be using the
        // buffers.
        Assert.Equal(["Walk.EndJob", "Walk.Finish"], Calls.TakeLast(2));
        Assert.Single(Calls, "Walk.Finish");
        // Skips to the Finish entry and checks that no new job starts from there on.
        Assert.DoesNotContain("Walk.StartJob", Calls.SkipWhile(c => c != "Walk.Finish"));
    }

    /// <summary>
    /// Brings the system to the playing state and drops the calls that took, so a test's list
    /// starts with its own action.
    /// </summary>
    private void PlayAndClear()
    {
        _game.Initialize();
        _game.StartGame();
        Calls.Clear();
    }
}
