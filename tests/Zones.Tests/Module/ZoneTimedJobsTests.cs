/*
 * Checks the jobs a zone makes: how long they last and who hears of them. They are moved on by
 * kit.Jobs, not by the zone's own Tick, and their events reach both the listener passed to
 * CreateJob and the zone's view.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Modules.TimedJobs;
using Cafe.TestSupport;

namespace Cafe.Domains.Zones.Tests.Module;

public class ZoneTimedJobsTests
{
    [Fact]
    public void A_zone_job_tells_the_view_and_the_listener_that_asked_for_it()
    {
        var kit = new ZoneKit();
        var template = kit.Template("T");
        template.jobDuration = [4f, 2f];
        var (zone, view) = kit.Zone("z", "T", level: 2);
        var listener = new RecordingJobEvents();

        var job = zone.TimedJobs.CreateJob(listener);
        // Level 2 takes the second entry of the table.
        Assert.Equal(2f, job.Model.duration);
        Assert.False(job.IsWorking);

        job.Start();
        kit.Jobs.Tick(1f);
        kit.Jobs.Tick(1f);

        // The second tick completes the 2 and reports the finish alone, with no progress event
        // before it.
        Assert.Equal(["started", "progress", "finished"], listener.Events);
        Assert.Equal(["OnUseStarted", "OnUseFinished"], view.Calls.Where(c => c.StartsWith("OnUse", StringComparison.Ordinal)));
        // A finished job must let go of its listener.
        Assert.Null(zone.TimedJobs.FindListener(job.Id));
    }

    [Fact]
    public void A_typed_job_without_a_duration_provider_logs_and_takes_the_zone_duration()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var (zone, _) = kit.Zone("z", "T", level: 1);

        var job = zone.TimedJobs.CreateJob(new RecordingJobEvents(), "managed");

        // The error does not stop the job from being made; this template sets no job duration, so
        // the zone's value is 0.
        Assert.Equal(0f, job.Model.duration);
        Assert.Contains("The optionalJobDurationProvider hasn't been injected. Using the default job creator.", kit.Log.Errors);
    }
}
