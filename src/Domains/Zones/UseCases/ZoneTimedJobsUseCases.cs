/*
 * Builds timed job commands of two kinds: one of a given duration run on the shared jobs system,
 * and one that works with a zone's own jobs.
 */
using System.Numerics;
using Cafe.Domains.Zones.Commands;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Commands;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.UseCases;

internal sealed class ZoneTimedJobsUseCases(ITimedJobsSystem jobsSystem, ILog log) : IZoneTimedJobs
{
    public FixedTimedJobCommand DoTimedJob(float duration, Vector3 jobViewPos) => new(jobsSystem, duration, jobViewPos);

    ICommand IZoneTimedJobs.DoTimedJob(float duration, Vector3 jobViewPos) => DoTimedJob(duration, jobViewPos);

    /// <summary>
    /// A null zone does not throw here; the command receives null jobs instead.
    /// </summary>
    public TimedJobCommand DoTimedJob(ZoneController? zone, Vector3? jobViewPos = null) => new(zone?.TimedJobs, log, jobViewPos);
}
