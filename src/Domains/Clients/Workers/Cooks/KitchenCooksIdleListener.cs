using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Production.Kitchen.Secondary;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>Sends a converter's cook back to idle after each batch and when the product changes, to look again.</summary>
internal sealed class KitchenCooksIdleListener(IEmployeesSystem employees) : IKitchenConvertersEventsListener
{
    public const string IDLE = ZoneWorkers.IDLE;

    public void OnItemToProduceChanged(string zoneId, string itemId) => SetCookAsIdle(zoneId);

    public void OnItemGenerated(string zoneId, string itemCategory) => SetCookAsIdle(zoneId);

    public void OnInputStorageUpdated(string zoneId)
    {
    }

    private void SetCookAsIdle(string zoneId) => ZoneWorkers.SetIdle<CookController>(employees, zoneId);
}
