/*
 * Wraps one row's static data and refuses null, so StaticModel is always set.
 */
namespace Cafe.Domains.Economy.Requirements.Module;

public sealed class RequirementModel(RequirementStaticModel staticModel)
{
    public RequirementStaticModel StaticModel { get; } = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
}
