using System.Numerics;
using Cafe.Domains.Zones.Commands;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Logging;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.UseCases;

public sealed class ZoneTimedJobsUseCases(ITimedJobsSystem jobsSystem, ILog log)
{
    public FixedTimedJobCommand DoTimedJob(float duration, Vector3 jobViewPos) => new(jobsSystem, duration, jobViewPos);

    public TimedJobCommand DoTimedJob(ZoneController? zone, Vector3? jobViewPos = null) => new(zone?.TimedJobs, log, jobViewPos);
}
