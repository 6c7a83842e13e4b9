namespace Cafe.Domains.Clients.Staff.Draft;

public interface IEmployeeDraftShoultTickService
{
    bool ShouldTick();
}
