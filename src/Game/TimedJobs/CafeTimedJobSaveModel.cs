namespace Cafe.Game.TimedJobs;

/// <summary>A working job in a zone's save: the generic fields and the job's view type.</summary>
public sealed class CafeTimedJobSaveModel
{
    public float duration;
    public float timeElapsed;
    public float speedFactor;
    public string type = CafeTimedJobTypes.Default;
}
