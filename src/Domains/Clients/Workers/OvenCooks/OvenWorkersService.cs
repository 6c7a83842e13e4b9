using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Production.Oven.Secondary;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>Sends the oven's spawned cook back to idle when a recipe is started, destroyed or finished.</summary>
internal sealed class OvenWorkersService(IEmployeesSystem employees) : IOvenWorkersService
{
    public const string IDLE = ZoneWorkers.IDLE;

    public void SetOvenCookAsIdle(string ovenZoneId) => ZoneWorkers.SetIdle<OvenCookController>(employees, ovenZoneId);
}
