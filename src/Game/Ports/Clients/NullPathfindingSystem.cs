namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullPathfindingSystem : IPathfindingSystem
{
    public int GridVersion => 0;

    public bool IsDirty => false;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void ScheduleRebuild()
    {
    }

    public void Rebuild()
    {
    }
}
