using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Production.Kitchen;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>Sends a converter's cook back to idle after each batch and when the product changes, to look again.</summary>
public sealed class KitchenCooksIdleListener(Lazy<IEmployeesSystem> employees) : IKitchenConvertersEventsListener
{
    public const string IDLE = "IDLE";

    public void OnItemToProduceChanged(string zoneId, string itemId) => SetCookAsIdle(zoneId);

    public void OnItemGenerated(string zoneId, string itemCategory) => SetCookAsIdle(zoneId);

    public void OnInputStorageUpdated(string zoneId)
    {
    }

    private void SetCookAsIdle(string zoneId)
    {
        var all = employees.Value.Employees;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is CookController cook && string.Equals(cook.AssociatedZoneId, zoneId, StringComparison.Ordinal))
            {
                if (cook.Fsm != null)
                {
                    cook.SendEvent(IDLE);
                }

                return;
            }
        }
    }
}
