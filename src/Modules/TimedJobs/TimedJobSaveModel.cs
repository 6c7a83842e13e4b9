/*
 * The state that TimedJobController.Save writes and Load reads back.
 */
namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobSaveModel
{
    public float duration;

    public float timeElapsed;

    public float speedFactor;
}
