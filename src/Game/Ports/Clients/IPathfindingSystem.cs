namespace Cafe.Game.Ports.Clients;

/// <summary>The navigation grid: marked dirty when zones change, rebuilt later by the main loop.</summary>
public interface IPathfindingSystem
{
    int GridVersion { get; }

    bool IsDirty { get; }

    void Initialize();

    void Dispose();

    void ScheduleRebuild();

    void Rebuild();
}
