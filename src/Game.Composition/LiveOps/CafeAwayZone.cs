using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>One cafe zone ticked through its simulation step, with its own timed job paused and resumed.</summary>
public sealed class CafeAwayZone(CafeZoneController zone) : IAwayZone
{
    public bool IsJobPaused => zone.Job is { IsPaused: true };

    public void ResumeJob() => zone.Job?.Resume();

    public void PauseJob() => zone.Job?.Pause();

    public void SimulationTick(float seconds) => zone.SimulationTick(seconds);
}
