using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>In an event city 1 plus the bonuses of the hired "EVENT_POINTS" managers; elsewhere no points at all.</summary>
internal sealed class ManagersEventPointsMultiplierService(IManagerService managers, IEventCityService cities) : IEventPointsMultiplierService
{
    public const string EVENT_POINTS_MANAGER_TYPE = "EVENT_POINTS";

    public float GetEventPointsMultiplier() =>
        cities.IsEvent ? 1f + managers.GetUnlockedManagerBonusByType(EVENT_POINTS_MANAGER_TYPE) : 0f;
}
