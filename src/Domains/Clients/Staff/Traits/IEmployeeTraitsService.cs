namespace Cafe.Domains.Clients.Staff.Traits;

internal interface IEmployeeTraitsService
{
    EmployeeTraitStaticModel? GetTrait(string traitId);

    IReadOnlyList<EmployeeTraitStaticModel> GenerateTraits();
}
