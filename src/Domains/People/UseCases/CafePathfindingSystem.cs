using Cafe.Engine.Navigation;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.People.UseCases;

/// <summary>
/// The shell's navigation-grid port over the path-finding service: construction marks the grid dirty, and
/// the main loop rebuilds it a frame later, at most once however often it was marked.
/// </summary>
public sealed class CafePathfindingSystem : IPathfindingSystem
{
    private readonly PathfindingService _paths;

    public CafePathfindingSystem(PathfindingService paths)
    {
        _paths = paths ?? throw new ArgumentNullException(nameof(paths));
    }

    public int GridVersion => _paths.Grid.Version;

    public bool IsDirty { get; private set; }

    public void Initialize() => IsDirty = true;

    public void Dispose() => IsDirty = false;

    public void ScheduleRebuild() => IsDirty = true;

    public void Rebuild()
    {
        IsDirty = false;
        _paths.Rebuild();
    }
}
