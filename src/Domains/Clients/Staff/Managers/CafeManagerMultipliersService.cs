using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.StaticData;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers;

/// <summary>
/// The managers' figures the rest of the cafe reads. Event managers count only in an event city and the others only
/// in a main city; sums follow the data's order and have no cap.
/// </summary>
internal sealed class CafeManagerMultipliersService(CafeGameStaticModel staticModel, IManagerService managers, ICityEventService city) : ICafeManagerMultipliersService
{
    public int GetTotalExtraOfflineTime() => (int)HiredBonus(ManagersConstants.OFFLINE_TYPE);

    public int GetMaxExtraOfflineTime() => (int)Bonus(ManagersConstants.OFFLINE_TYPE, hiredOnly: false);

    public float GetTotalProfitsMultiplier() => 1f + HiredBonus(ManagersConstants.MONEY_TYPE);

    public float GetMaxProfitsMultiplier() => 1f + Bonus(ManagersConstants.MONEY_TYPE, hiredOnly: false);

    public float GetEventPointsMultiplier() => city.IsEvent ? 1f + HiredBonus(ManagersConstants.EVENT_POINTS_TYPE) : 0f;

    private float HiredBonus(string type) => Bonus(type, hiredOnly: true);

    private float Bonus(string type, bool hiredOnly)
    {
        var isEvent = city.IsEvent;
        var sum = 0f;
        foreach (var record in staticModel.managers.Values)
        {
            if (record.type == type && record.isEvent == isEvent && (!hiredOnly || managers.HasManager(record.id)))
            {
                sum += record.value;
            }
        }

        return sum;
    }
}
