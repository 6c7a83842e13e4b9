/*
 * Gates the draft's clock: while it answers false, EmployeeDraftSystem.Tick passes no time on.
 */
namespace Cafe.Domains.Clients.Staff.Draft;

internal interface IEmployeeDraftShoultTickService
{
    bool ShouldTick();
}
