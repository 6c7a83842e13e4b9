/*
 * Counts calls to ScheduleRebuild and turns dirty at the first one; Rebuild does nothing, so
 * neither the count nor the flag goes back.
 */
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Cities.Tests;

/// <summary>A navigation grid that only remembers being marked dirty.</summary>
public sealed class CountingGrid : IPathfindingSystem
{
    public int Scheduled { get; private set; }

    public int GridVersion => 0;

    public bool IsDirty => Scheduled > 0;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void ScheduleRebuild() => Scheduled++;

    public void Rebuild()
    {
    }
}
