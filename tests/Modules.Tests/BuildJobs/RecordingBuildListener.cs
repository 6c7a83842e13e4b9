/*
 * Writes a job's callbacks into Calls as short texts in the order they arrive; the speed level is
 * kept, the progress value dropped.
 */
using Cafe.Modules.BuildJobs;

namespace Cafe.Modules.Tests.BuildJobs;

public sealed class RecordingBuildListener : IBuildJobListener
{
    public List<string> Calls { get; } = [];

    public void OnBuildJobStarted() => Calls.Add("started");

    public void OnBuildJobUpdated(float progress) => Calls.Add("updated");

    public void OnBuildJobSpeedChanged(int level) => Calls.Add("speed " + level);

    public void OnBuildJobFinished() => Calls.Add("finished");
}
