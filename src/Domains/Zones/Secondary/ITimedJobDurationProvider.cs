using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>Durations of typed zone jobs, where the game provides them.</summary>
public interface ITimedJobDurationProvider
{
    float GetJobDuration(ZoneController zone, string jobType);
}
