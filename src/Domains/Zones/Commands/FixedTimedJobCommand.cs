using System.Collections;
using System.Numerics;
using Cafe.Game.Commands;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Commands;

/// <summary>A wait of a fixed time with its progress view at a place (a client consuming what it bought).</summary>
internal sealed class FixedTimedJobCommand : ICommand, ITimedJobEventsListener
{
    private readonly TimedJobController _job;
    private readonly Vector3 _jobViewPos;
    private bool _finished;

    public FixedTimedJobCommand(ITimedJobsSystem jobsSystem, float duration, Vector3 jobViewPos)
    {
        ArgumentNullException.ThrowIfNull(jobsSystem);
        _job = jobsSystem.Create(duration, [], this);
        _jobViewPos = jobViewPos;
    }

    public eCommandResult Result => eCommandResult.Success;

    public string ErrorMessage => string.Empty;

    public TimedJobController Job => _job;

    public IEnumerator Execute()
    {
        if (_job.Model.duration <= 0f)
        {
            yield break;
        }

        var view = _job.SpawnInWorld();
        _job.Start();
        if (view != null)
        {
            view.Position = _jobViewPos;
        }

        while (!_finished)
        {
            yield return null;
        }

        _job.DespawnFromWorld();
    }

    /// <summary>The view goes; the job runs on to its end.</summary>
    public void ForceDispose() => _job.DespawnFromWorld();

    public void OnJobStarted(TimedJobController job)
    {
    }

    public void OnJobProgress(TimedJobController job)
    {
    }

    public void OnJobFinished(TimedJobController job) => _finished = true;
}
