using Cafe.Domains.Economy.Requirements.Module;

namespace Cafe.Domains.Economy.Requirements.Primary;

public interface IRequirementsRepository
{
    /// <summary>Zone rows, then investigation rows, then improvement rows, each table in its stored order.</summary>
    IReadOnlyList<RequirementStaticModel> Requirements { get; }
}
