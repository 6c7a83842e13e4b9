/*
 * Checks how CafePathfindingSystem counts, logs and schedules scans of the navigation grid owned
 * by PathfindingService. Each test starts with a fresh service and an empty obstacle list, to
 * which it adds footprints before a scan. GridVersion counts the scans the service reports between
 * Initialize and Dispose, whoever asked for them. ScheduleRebuild just sets the dirty mark; the
 * scan comes from Rebuild, called directly or by the main loop.
 */
using System.Numerics;
using Cafe.Domains.People.UseCases;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Game.MainLoop;
using Cafe.Game.Tests.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class CafePathfindingSystemTests
{
    /// <summary>
    /// Announces a Rebuild before its scan; the scan made by Initialize goes without it.
    /// </summary>
    private const string Rebuilding = "Rebuilding...";
    /// <summary>
    /// Follows each scan the system hears of, including those the service makes by itself.
    /// </summary>
    private const string Complete = "Rebuild complete!";

    private readonly RecordingLog _log = new();
    private readonly WalkWorld.ListObstacles _obstacles = new();
    private readonly PathfindingService _paths;
    private readonly CafePathfindingSystem _grid;

    public CafePathfindingSystemTests()
    {
        // Cells are one unit wide from the origin and the agent has no radius, so a footprint
        // centred on (5, 0, 5) blocks cell (5, 5) without being widened for the agent.
        _paths = new PathfindingService(
            new NavigationGridSettings { OriginX = 0f, OriginZ = 0f, CellSize = 1f, Width = 10, Depth = 10, AgentRadius = 0f },
            _obstacles,
            _log);
        _grid = new CafePathfindingSystem(_paths, _log);
    }

    [Fact]
    public void Initialize_scans_the_grid_at_once_and_counts_that_scan()
    {
        _obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f), 0f));

        _grid.Initialize();

        Assert.False(_paths.Grid.IsWalkable(5, 5));
        Assert.Equal(1, _grid.GridVersion);
        Assert.False(_grid.IsDirty);
        Assert.Equal(1, _log.CountExactly(LogLevel.Info, Complete));
        Assert.Equal(0, _log.CountExactly(LogLevel.Info, Rebuilding));
    }

    [Fact]
    public void The_count_starts_again_from_the_scan_of_each_initialize()
    {
        // Scans made before anyone listens are not counted.
        _paths.Rebuild();
        _grid.Rebuild();
        Assert.Equal(0, _grid.GridVersion);

        _grid.Initialize();
        _grid.Rebuild();
        _grid.Rebuild();
        // The scan of Initialize is 1 and the two rebuilds make 3; the two scans before it leave
        // no trace.
        Assert.Equal(3, _grid.GridVersion);

        _grid.Dispose();
        _grid.Initialize();
        // Dispose keeps the last number; it is the next Initialize that starts over, so 3 becomes
        // 1 and not 4.
        Assert.Equal(1, _grid.GridVersion);
    }

    [Fact]
    public void A_rebuild_logs_before_scanning_clears_the_mark_and_counts_the_reported_scan()
    {
        _grid.Initialize();
        // Drops the messages of Initialize, so that the exact list below holds those of one
        // rebuild.
        _log.Clear();
        _grid.ScheduleRebuild();
        _grid.ScheduleRebuild();
        Assert.True(_grid.IsDirty);
        _obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(2f, 0f, 2f), new Vector2(1f, 1f), 0f));

        _grid.Rebuild();

        Assert.False(_grid.IsDirty);
        Assert.False(_paths.Grid.IsWalkable(2, 2));
        Assert.Equal(2, _grid.GridVersion);
        Assert.Equal([Rebuilding, Complete], _log.Entries.Select(e => e.Message));
        Assert.All(_log.Entries, e => Assert.Equal(CafePathfindingSystem.LogTag, e.Tag));
    }

    [Fact]
    public void Scans_the_service_makes_on_its_own_are_counted_too()
    {
        _grid.Initialize();

        _paths.RequestRebuild();
        // RequestRebuild queues the scan and ProcessRequests carries it out. The system's own
        // Rebuild is not involved, so it must learn of the scan from the service.
        _paths.ProcessRequests();

        Assert.Equal(2, _grid.GridVersion);
        Assert.Equal(2, _log.CountExactly(LogLevel.Info, Complete));
    }

    [Fact]
    public void After_dispose_scans_are_no_longer_counted_or_logged()
    {
        _grid.Initialize();
        _grid.Dispose();
        _log.Clear();

        // The service still scans, but the number stays at the 1 reached before Dispose.
        _paths.Rebuild();

        Assert.Equal(1, _grid.GridVersion);
        Assert.Equal(0, _log.CountExactly(LogLevel.Info, Complete));
    }

    [Fact]
    public void Initializing_twice_still_counts_each_scan_once()
    {
        _grid.Initialize();
        _grid.Initialize();

        _grid.Rebuild();

        // One for the initial scan and one for the rebuild; a listener attached twice would count
        // the rebuild twice and overshoot.
        Assert.Equal(2, _grid.GridVersion);
    }

    [Fact]
    public void Three_marks_in_one_frame_lead_the_main_loop_to_one_scan_on_the_next_frame()
    {
        var recorder = new RecordingGameServices();
        // Reflection puts the real system among the recorded services, so the game loop drives the
        // grid under test.
        typeof(GameSystemServices).GetProperty(nameof(GameSystemServices.Pathfinding))!.SetValue(recorder.Services, _grid);
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The host moves the fake clock through time.Advance, so frames pass without real waiting.
        using var host = new HeadlessHost(_log, time, 0.25, time.Advance);
        var game = new GameSystem(recorder.Services, host.Loop);
        host.Scenes.CreateScene("Cafe").CreateObject("GameSystem").AddComponent(game);
        game.Initialize();
        game.StartGame();
        host.Step();
        Assert.Equal(1, _grid.GridVersion);

        _grid.ScheduleRebuild();
        _grid.ScheduleRebuild();
        _grid.ScheduleRebuild();
        host.Step();
        // The first step after the marks leaves the grid unscanned and still dirty; the scan comes
        // with the second step.
        Assert.Equal(1, _grid.GridVersion);
        Assert.True(_grid.IsDirty);

        host.Step();
        Assert.Equal(2, _grid.GridVersion);
        Assert.False(_grid.IsDirty);

        host.Step(5);
        // Further frames without a mark make no scan, and one "Rebuilding..." answers all three
        // marks.
        Assert.Equal(2, _grid.GridVersion);
        Assert.Equal(1, _log.CountExactly(LogLevel.Info, Rebuilding));
    }
}
