using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;

namespace Cafe.Domains.Clients.Workers;

/// <summary>Reaching the worker of a zone from the zone's own events.</summary>
internal static class ZoneWorkers
{
    public const string IDLE = "IDLE";

    /// <summary>
    /// Sends the hired worker of kind <typeparamref name="T"/> at the zone back to idle, so that it looks for work
    /// again; nothing happens when the zone has none or its worker is not in the world. A plain walk, so that a
    /// zone event allocates nothing.
    /// </summary>
    public static void SetIdle<T>(IEmployeesSystem employees, string zoneId)
        where T : EmployeeController
    {
        ArgumentNullException.ThrowIfNull(employees);
        var all = employees.Employees;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is T worker && string.Equals(worker.AssociatedZoneId, zoneId, StringComparison.Ordinal))
            {
                if (worker.Fsm != null)
                {
                    worker.SendEvent(IDLE);
                }

                return;
            }
        }
    }
}
