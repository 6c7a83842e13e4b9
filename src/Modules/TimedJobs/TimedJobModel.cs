/*
 * The data of one job: id, duration and effects are fixed at creation, while the controller
 * advances timeElapsed and Load overwrites it together with speedFactor.
 */
namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobModel
{
    public const float DEFAULT_SPEED_FACTOR = 1f;

    public TimedJobModel(int id, float duration, ITimedJobEffect[] effects)
    {
        ArgumentNullException.ThrowIfNull(effects);
        this.id = id;
        this.duration = duration;
        this.effects = effects;
    }

    public readonly int id;

    public readonly float duration;

    public readonly ITimedJobEffect[] effects;

    /// <summary>
    /// In scaled seconds; it may end above duration, which Progress clamps.
    /// </summary>
    public float timeElapsed;

    public float speedFactor = DEFAULT_SPEED_FACTOR;
}
