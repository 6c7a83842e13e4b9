using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Employees.UseCases;

/// <summary>The shell's employees service; the staff has no tick of its own, its people tick with the people.</summary>
internal sealed class EmployeesGameUseCases(IEmployeesSystem employees) : IEmployeesGameService
{
    public void Initialize() => employees.Initialize();

    public void Dispose() => employees.Dispose();
}
