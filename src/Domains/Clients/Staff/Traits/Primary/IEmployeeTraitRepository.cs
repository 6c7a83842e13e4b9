using Cafe.Domains.Clients.Staff.Traits;

namespace Cafe.Domains.Clients.Staff.Traits.Primary;

/// <summary>The content's employee traits, each joined with its effect, by id.</summary>
public interface IEmployeeTraitRepository
{
    IReadOnlyDictionary<string, EmployeeTraitStaticModel> Traits { get; }

    EmployeeTraitStaticModel? GetTrait(string traitId);
}
