using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Employees.UseCases;

/// <summary>The staff in the save; the shell loads the zones first and runs this after-load step after theirs.</summary>
internal sealed class EmployeesPersistenceUseCases(IEmployeesSystem employees) : IEmployeesPersistenceService<EmployeeSaveModel>
{
    public List<EmployeeSaveModel> GenerateSaveModel() => employees.GenerateSaveModel();

    public void LoadSaveModel(IReadOnlyList<EmployeeSaveModel> saveModel) => employees.LoadSaveModel(saveModel);

    public void PostLoad() => employees.PostLoad();
}
