using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Production.Oven;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>Sends the oven's spawned cook back to idle when a recipe is started, destroyed or finished.</summary>
public sealed class OvenWorkersService(Lazy<IEmployeesSystem> employees) : IOvenWorkersService
{
    public const string IDLE = "IDLE";

    public void SetOvenCookAsIdle(string ovenZoneId)
    {
        var all = employees.Value.Employees;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is OvenCookController cook && string.Equals(cook.AssociatedZoneId, ovenZoneId, StringComparison.Ordinal))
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
