/*
 * Gives a job the same bonus, set at construction, on every read.
 */
using Cafe.Modules.BuildJobs;

namespace Cafe.Modules.Tests.BuildJobs;

public sealed class FixedBonus(float bonus) : IBuildJobBonusProvider
{
    public float Bonus { get; } = bonus;
}
