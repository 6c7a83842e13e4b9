/*
 * Supplies a multiplier for the build speed, read afresh whenever BuildJobController computes its
 * factor.
 */
namespace Cafe.Modules.BuildJobs;

public interface IBuildJobBonusProvider
{
    float Bonus { get; }
}
