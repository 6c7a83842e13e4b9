/*
 * Gets Start, then Apply as progress grows, then Finish from its job.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobEffect
{
    void MergeEffect(ITimedJobEffect other);

    void Start();

    /// <summary>
    /// The tick that completes the job calls Finish without a last Apply.
    /// </summary>
    void Apply(float progress);

    void Finish();
}
