/*
 * Logs the effect calls a job makes in order, keeping the progress passed to Apply in a second
 * list; merging does nothing.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

public sealed class RecordingEffect : ITimedJobEffect
{
    public List<string> Calls { get; } = [];

    public List<float> Applied { get; } = [];

    public void MergeEffect(ITimedJobEffect other)
    {
    }

    public void Start() => Calls.Add("start");

    public void Apply(float progress)
    {
        Calls.Add("apply");
        Applied.Add(progress);
    }

    public void Finish() => Calls.Add("finish");
}
