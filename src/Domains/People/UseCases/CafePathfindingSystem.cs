using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.People.UseCases;

/// <summary>
/// The shell's navigation-grid port over the path-finding service. <see cref="Initialize"/> scans the grid at
/// once; afterwards anyone marks it dirty and the main loop rebuilds it a frame later, at most once however
/// often it was marked. <see cref="GridVersion"/> counts the scans the service reports complete since
/// <see cref="Initialize"/>, whoever asked for them.
/// </summary>
internal sealed class CafePathfindingSystem : IPathfindingSystem
{
    public const string LogTag = "#PATHFINDING#";

    private readonly PathfindingService _paths;
    private readonly ILog _log;
    private bool _subscribed;

    public CafePathfindingSystem(PathfindingService paths, ILog log)
    {
        _paths = paths ?? throw new ArgumentNullException(nameof(paths));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int GridVersion { get; private set; }

    public bool IsDirty { get; private set; }

    public void Initialize()
    {
        GridVersion = 0;

        // A second start must not count each scan twice.
        if (!_subscribed)
        {
            _paths.Scanned += OnScanCompleted;
            _subscribed = true;
        }

        _paths.Rebuild();
    }

    public void Dispose()
    {
        if (_subscribed)
        {
            _paths.Scanned -= OnScanCompleted;
            _subscribed = false;
        }
    }

    public void ScheduleRebuild() => IsDirty = true;

    public void Rebuild()
    {
        _log.Info(LogTag, "Rebuilding...");
        _paths.Rebuild();
        IsDirty = false;
    }

    private void OnScanCompleted()
    {
        _log.Info(LogTag, "Rebuild complete!");
        GridVersion++;
    }
}
