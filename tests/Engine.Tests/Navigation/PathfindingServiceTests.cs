/*
 * Checks the queue between seekers that ask for paths and the service that answers them. StartPath
 * only records a request; ProcessRequests, the drain, builds the grid if needed, searches and
 * raises PathCompleted on the seeker. Obstacles come from a source that counts how often it is
 * asked, which shows how many builds ran. Results are pooled, so a listener that wants to keep one
 * has to claim it and release it later.
 */
using System.Numerics;
using Cafe.Engine.Navigation;

namespace Cafe.Engine.Tests.Navigation;

public sealed class PathfindingServiceTests
{
    private readonly FixedObstacles _obstacles = new();
    private readonly RecordingLog _log = new();
    private readonly PathfindingService _service;
    private readonly List<PathResult> _answers = [];

    public PathfindingServiceTests()
    {
        _service = new PathfindingService(
            new NavigationGridSettings { OriginX = 0f, OriginZ = 0f, CellSize = 1f, Width = 20, Depth = 20, AgentRadius = 0f },
            _obstacles,
            _log);
    }

    [Fact]
    public void A_request_is_answered_at_the_next_drain_and_never_inside_the_request()
    {
        var seeker = Seeker();

        seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));

        // StartPath must return before any listener runs, so callers need not expect a callback in
        // the middle of their own code.
        Assert.Empty(_answers);
        Assert.False(seeker.IsDone);
        _service.ProcessRequests();
        var answer = Assert.Single(_answers);
        Assert.False(answer.Error);
        Assert.True(seeker.IsDone);
    }

    [Fact]
    public void A_cancelled_or_superseded_request_goes_unanswered()
    {
        var cancelled = Seeker();
        var superseded = Seeker();
        cancelled.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));
        cancelled.CancelCurrentPathRequest();
        superseded.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));
        superseded.StartPath(new Vector3(1f, 0f, 1f), new Vector3(9f, 0f, 9f));

        _service.ProcessRequests();

        // Four requests went in, and only the second one of the superseded seeker is answered; a
        // seeker has at most one live request.
        var answer = Assert.Single(_answers);
        Assert.Equal(new Vector3(9f, 0f, 9f), answer.To);
    }

    [Fact]
    public void A_request_made_by_a_listener_waits_for_the_next_drain()
    {
        var seeker = _service.CreateSeeker();
        var answers = 0;
        // The listener asks again from inside the callback. If the drain also took requests added
        // while it runs, this would loop forever.
        seeker.PathCompleted += _ =>
        {
            answers++;
            seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(3f, 0f, 3f));
        };
        seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));

        _service.ProcessRequests();
        Assert.Equal(1, answers);
        _service.ProcessRequests();
        Assert.Equal(2, answers);
    }

    [Fact]
    public void Rebuilds_asked_for_many_times_run_once_at_the_next_drain()
    {
        // The first drain builds the grid even though nobody asked for a path or a rebuild.
        _service.ProcessRequests();
        Assert.Equal(1, _obstacles.Collections);

        _obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f), 0f));
        _service.RequestRebuild();
        _service.RequestRebuild();
        // The obstacle is already in the source, but the grid keeps its old state until the drain.
        Assert.True(_service.Grid.IsWalkable(5, 5));
        _service.ProcessRequests();
        // The second drain finds nothing pending and must not collect again: one collection from
        // the first build and one for both asks make two.
        _service.ProcessRequests();

        Assert.Equal(2, _obstacles.Collections);
        Assert.False(_service.Grid.IsWalkable(5, 5));
        Assert.False(_service.IsRebuildPending);
    }

    [Fact]
    public void Every_grid_build_is_announced_after_the_grid_holds_the_new_obstacles()
    {
        var walkableWhenAnnounced = new List<bool>();
        // Reads the grid inside the event, so an announcement made before the new obstacles were
        // in would record the old state.
        _service.Scanned += () => walkableWhenAnnounced.Add(_service.Grid.IsWalkable(5, 5));

        // The first drain builds on demand; a later ask and a direct rebuild build again.
        _service.ProcessRequests();
        _service.ProcessRequests();
        _obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f), 0f));
        _service.RequestRebuild();
        _service.ProcessRequests();
        _service.Rebuild();

        // Four drains or rebuilds that could build give three announcements: the second drain has
        // nothing to do and stays silent.
        Assert.Equal([true, false, false], walkableWhenAnnounced);
    }

    [Fact]
    public void A_claimed_result_is_kept_and_a_released_one_is_reused()
    {
        var seeker = _service.CreateSeeker();
        PathResult? kept = null;
        seeker.PathCompleted += result =>
        {
            // Without the claim, the result could go back to the pool after the callback and be
            // overwritten by a later answer.
            result.Claim();
            kept = result;
        };
        seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));
        _service.ProcessRequests();
        var first = kept!;
        seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(7f, 0f, 7f));
        _service.ProcessRequests();

        // The first result is still claimed, so the second answer has to use another object and
        // the first path still ends at (5, 0, 5).
        Assert.NotSame(first, kept);
        Assert.Equal(new Vector3(5f, 0f, 5f), first.Path[^1]);
        first.Release();
        seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(3f, 0f, 3f));
        _service.ProcessRequests();
        // The second result was never released, so the first is the one free for reuse.
        Assert.Same(first, kept);
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The listener claimed this object again on the third answer. One release balances
            // that claim; the next has none left to undo and throws.
            first.Release();
            first.Release();
        });
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_queue_goes_on()
    {
        var failing = _service.CreateSeeker();
        failing.PathCompleted += _ => throw new InvalidOperationException("boom");
        var other = Seeker();
        // The failing seeker asks first, so the other's answer shows that the drain carries on
        // past the exception.
        failing.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));
        other.StartPath(new Vector3(1f, 0f, 1f), new Vector3(5f, 0f, 5f));

        _service.ProcessRequests();

        Assert.Single(_answers);
        Assert.True(_log.Has(Cafe.Engine.Logging.LogLevel.Error, "A path listener failed"));
    }

    [Fact]
    public void A_steady_stream_of_requests_allocates_nothing()
    {
        var seeker = _service.CreateSeeker();
        seeker.PathCompleted += OnPath;
        // Gets the first grid build out of the way, so that only requests are measured.
        _service.ProcessRequests();

        var bytes = Allocations.SteadyBytes(() =>
        {
            seeker.StartPath(new Vector3(1f, 0f, 1f), new Vector3(15f, 0f, 12f));
            _service.ProcessRequests();
        });

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// An empty listener lets the callback be part of the measurement; adding to the answer list
    /// would allocate as it grows.
    /// </summary>
    private static void OnPath(PathResult result)
    {
    }

    private PathSeeker Seeker()
    {
        var seeker = _service.CreateSeeker();
        seeker.PathCompleted += result => _answers.Add(result);
        return seeker;
    }
}
