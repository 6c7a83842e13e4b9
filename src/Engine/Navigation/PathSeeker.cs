using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>
/// One character's path requests. A request is answered later, when the service drains its queue (before
/// the frame's game tick), never from inside <see cref="StartPath"/>; a newer request or a cancel makes
/// an older one go unanswered. The answer goes to <see cref="PathCompleted"/> on the main thread.
/// </summary>
public sealed class PathSeeker
{
    private readonly PathfindingService _service;

    internal PathSeeker(PathfindingService service)
    {
        _service = service;
    }

    /// <summary>Raised with each answer; the result goes back to its pool after the handlers return unless one claims it.</summary>
    public event Action<PathResult>? PathCompleted;

    /// <summary>The number of the request that is waiting for its answer, or 0.</summary>
    public int PendingRequest { get; private set; }

    public bool IsDone => PendingRequest == 0;

    /// <summary>Asks for a path; a request still waiting is dropped in favour of this one.</summary>
    public void StartPath(Vector3 from, Vector3 to) => PendingRequest = _service.Enqueue(this, from, to);

    /// <summary>Drops the request still waiting, if any: it will not be answered.</summary>
    public void CancelCurrentPathRequest() => PendingRequest = 0;

    internal bool Answer(int request, PathResult result)
    {
        if (request != PendingRequest)
        {
            return false;
        }

        PendingRequest = 0;
        PathCompleted?.Invoke(result);
        return true;
    }
}
