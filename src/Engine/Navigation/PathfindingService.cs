using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Navigation;

/// <summary>
/// The scene's navigation: the grid, rebuilt from the obstacles when asked (at most once per
/// <see cref="ProcessRequests"/>), and the queue of path requests of every seeker. The owner of the frame
/// calls <see cref="ProcessRequests"/> once a frame before the game tick (as a frame listener it runs in the
/// tickables phase, ahead of the game system); requests made during the tick are answered in the next frame,
/// so a listener never runs inside the call that asked. Main thread only.
/// </summary>
public sealed class PathfindingService : IFrameListener
{
    public const string LogTag = "#Navigation#";

    private readonly INavigationObstacleSource _obstacles;
    private readonly ILog _log;
    private readonly AStarSearch _search = new();
    private readonly List<ObstacleFootprint> _footprints = [];
    private readonly Queue<PathRequest> _queue = new();
    private readonly Stack<PathResult> _pool = new();
    private int _lastRequest;
    private bool _built;

    public PathfindingService(NavigationGridSettings settings, INavigationObstacleSource obstacles, ILog log)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(obstacles);
        ArgumentNullException.ThrowIfNull(log);
        Grid = new NavigationGrid(settings);
        _obstacles = obstacles;
        _log = log;
    }

    public NavigationGrid Grid { get; }

    /// <summary>True from <see cref="RequestRebuild"/> until the next drain has rebuilt the grid.</summary>
    public bool IsRebuildPending { get; private set; }

    public int QueuedRequests => _queue.Count;

    /// <summary>Raised after every grid build, asked for or made on demand by a drain.</summary>
    public event Action? Scanned;

    public PathSeeker CreateSeeker() => new(this);

    public void OnFrame(in FrameTime time) => ProcessRequests();

    /// <summary>Asks for the grid to be rebuilt from the obstacles at the start of the next drain; repeated asks before it count once.</summary>
    public void RequestRebuild() => IsRebuildPending = true;

    /// <summary>Rebuilds the grid now from the obstacles standing now.</summary>
    public void Rebuild()
    {
        _footprints.Clear();
        _obstacles.CollectObstacles(_footprints);
        Grid.Build(_footprints);
        _footprints.Clear();
        IsRebuildPending = false;
        _built = true;
        Scanned?.Invoke();
    }

    /// <summary>Rebuilds the grid if asked (or never built), then answers every request queued before this call.</summary>
    public void ProcessRequests()
    {
        if (IsRebuildPending || !_built)
        {
            Rebuild();
        }

        // Only what was queued before the drain: a request made by a listener waits for the next frame.
        var count = _queue.Count;
        for (var i = 0; i < count; i++)
        {
            var request = _queue.Dequeue();
            if (request.Seeker.PendingRequest != request.Number)
            {
                continue;
            }

            var result = _pool.Count > 0 ? _pool.Pop() : new PathResult(this);
            result.From = request.From;
            result.To = request.To;
            var error = _search.FindPath(Grid, request.From, request.To, result.Path);
            if (error != null)
            {
                result.Error = true;
                result.ErrorLog = error;
            }

            result.Claim();
            try
            {
                request.Seeker.Answer(request.Number, result);
            }
            catch (Exception exception)
            {
                _log.Error(LogTag, "A path listener failed", exception);
            }
            finally
            {
                result.Release();
            }
        }
    }

    internal int Enqueue(PathSeeker seeker, Vector3 from, Vector3 to)
    {
        if (++_lastRequest <= 0)
        {
            _lastRequest = 1;
        }

        _queue.Enqueue(new PathRequest(seeker, _lastRequest, from, to));
        return _lastRequest;
    }

    internal void Return(PathResult result)
    {
        result.Reset();
        _pool.Push(result);
    }
}
