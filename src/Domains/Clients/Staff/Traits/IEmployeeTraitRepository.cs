namespace Cafe.Domains.Clients.Staff.Traits;

internal interface IEmployeeTraitRepository
{
    IReadOnlyDictionary<string, EmployeeTraitStaticModel> Traits { get; }

    EmployeeTraitStaticModel? GetTrait(string traitId);
}
