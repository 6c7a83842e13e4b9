/*
 * Logs the names of view calls in order and drops the progress value, so tests can compare the
 * whole sequence of calls a job made.
 */
using System.Numerics;
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

public sealed class RecordingJobView : ITimedJobView
{
    public Vector3 Position { get; set; }

    public List<string> Calls { get; } = [];

    public void ShowStart() => Calls.Add("start");

    public void ShowProgress(float progress) => Calls.Add("progress");

    public void ShowFinish() => Calls.Add("finish");

    public void Show() => Calls.Add("show");

    public void Hide() => Calls.Add("hide");
}
