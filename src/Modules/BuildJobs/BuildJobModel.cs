/*
 * State of one build job: a fixed factor table and duration, beside the elapsed work and speed
 * level that BuildJobController changes.
 */
namespace Cafe.Modules.BuildJobs;

public sealed class BuildJobModel(float[] speedFactors, float duration)
{
    public readonly float[] speedFactors = speedFactors ?? throw new ArgumentNullException(nameof(speedFactors));

    public readonly float duration = duration;

    public float timeElapsed;

    public int speedLevel;
}
