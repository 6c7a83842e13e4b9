using Cafe.Domains.Zones.Module;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>The one cafe timed job a zone runs at a time.</summary>
public class CafeZoneTimedJobSubController : ZoneSubController
{
    public CafeZoneTimedJobSubController(CafeZoneController zone)
        : base(zone)
    {
    }

    public CafeZoneController CafeZone => (CafeZoneController)zone;

    public TimedJobController? CurrentJob { get; protected set; }

    /// <summary>A current job that is working, paused or not.</summary>
    public bool HasJob => CurrentJob is { IsWorking: true };

    public virtual void Initialize()
    {
    }

    /// <summary>A working job leaves the world and is cancelled, so that it does not finish for a zone that is gone.</summary>
    public virtual void Dispose()
    {
        if (CurrentJob is not { IsWorking: true } job)
        {
            return;
        }

        job.DespawnFromWorld();
        if (job is CafeTimedJobController cafeJob)
        {
            cafeJob.Cancel();
        }
        else
        {
            job.Finish();
        }

        CurrentJob = null;
    }

    public void SetCurrentJob(TimedJobController? job) => CurrentJob = job;

    public CafeTimedJobSaveModel? GenerateSaveModel()
    {
        if (CurrentJob is not { IsWorking: true } job)
        {
            return null;
        }

        return job is CafeTimedJobController cafeJob
            ? cafeJob.GenerateSaveModel()
            : new CafeTimedJobSaveModel { duration = job.Model.duration, timeElapsed = job.Model.timeElapsed, speedFactor = job.Model.speedFactor };
    }
}
