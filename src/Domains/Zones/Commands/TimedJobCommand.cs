/*
 * Creates one job from the zone's timed jobs controller, with this command as its listener, and
 * waits until OnJobFinished sets the flag that ends the loop in Execute. The progress view is
 * spawned before the job starts and despawned once it has finished.
 */
using System.Collections;
using System.Numerics;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Logging;
using Cafe.Game.Commands;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Commands;

/// <summary>One job of a zone's own duration and effects, waited for to its end.</summary>
internal sealed class TimedJobCommand(ZoneTimedJobsSubController? timedJobsSubController, ILog log, Vector3? jobViewPos = null) : ICommand, ITimedJobEventsListener
{
    public const string MissingLog = "ZoneTimedJobsSubController does not exist anymore.";

    private bool _finished;

    /// <summary>
    /// Success from the start, so it says nothing about whether the job has ended; only a missing
    /// controller changes it.
    /// </summary>
    public eCommandResult Result { get; private set; } = eCommandResult.Success;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        if (timedJobsSubController == null)
        {
            log.Error(ZonesLog.TAG, MissingLog);
            Result = eCommandResult.FatalError;
            ErrorMessage = MissingLog;
            yield break;
        }

        var job = timedJobsSubController.CreateJob(this);
        // A job of zero or negative length is never started or shown, and the command ends at once
        // as a success.
        if (job.Model.duration <= 0f)
        {
            yield break;
        }

        var view = job.SpawnInWorld();
        job.Start();
        // Without a given position the view stays where it was spawned.
        if (view != null && jobViewPos is { } position)
        {
            view.Position = position;
        }

        while (!_finished)
        {
            yield return null;
        }

        job.DespawnFromWorld();
    }

    public void ForceDispose()
    {
    }

    public void OnJobStarted(TimedJobController job)
    {
    }

    public void OnJobProgress(TimedJobController job)
    {
    }

    public void OnJobFinished(TimedJobController job) => _finished = true;
}
