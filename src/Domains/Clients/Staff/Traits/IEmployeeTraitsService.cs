/*
 * Generates a new employee's traits and finds a trait by id.
 */
namespace Cafe.Domains.Clients.Staff.Traits;

public interface IEmployeeTraitsService
{
    EmployeeTraitStaticModel? GetTrait(string traitId);

    IReadOnlyList<EmployeeTraitStaticModel> GenerateTraits();
}
