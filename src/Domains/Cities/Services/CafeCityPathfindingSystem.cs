using Cafe.Domains.Cities.Secondary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Cities.Services;

/// <summary>A new city's grid is rescanned by the main loop on the next frame, together with any other pending change.</summary>
internal sealed class CafeCityPathfindingSystem(IPathfindingSystem pathfinding) : ICityPathfindingSystem
{
    public void Rebuild() => pathfinding.ScheduleRebuild();
}
