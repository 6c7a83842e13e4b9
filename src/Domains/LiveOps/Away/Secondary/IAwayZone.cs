namespace Cafe.Domains.LiveOps.Away.Secondary;

/// <summary>One cafe zone as the time away ticks it.</summary>
public interface IAwayZone
{
    bool IsJobPaused { get; }

    void ResumeJob();

    void PauseJob();

    void SimulationTick(float seconds);
}
