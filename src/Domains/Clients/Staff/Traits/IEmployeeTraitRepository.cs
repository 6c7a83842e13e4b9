/*
 * Gives the employee traits by id, with null for an unknown one.
 */
namespace Cafe.Domains.Clients.Staff.Traits;

public interface IEmployeeTraitRepository
{
    IReadOnlyDictionary<string, EmployeeTraitStaticModel> Traits { get; }

    EmployeeTraitStaticModel? GetTrait(string traitId);
}
