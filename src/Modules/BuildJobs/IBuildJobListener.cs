/*
 * Receives a build job's events, called synchronously from within BuildJobController's methods.
 */
namespace Cafe.Modules.BuildJobs;

public interface IBuildJobListener
{
    void OnBuildJobStarted();

    void OnBuildJobUpdated(float progress);

    void OnBuildJobSpeedChanged(int level);

    void OnBuildJobFinished();
}
