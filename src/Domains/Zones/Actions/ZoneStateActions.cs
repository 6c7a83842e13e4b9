/*
 * Adds the zone actions to a registry in one chained call, which a caller can continue with its
 * own registrations.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

/// <summary>Names the zone and slot actions for the graphs, by their class names.</summary>
internal static class ZoneStateActions
{
    /// <summary>
    /// Graphs refer to the actions by class name, so renaming a class, even one spelled like
    /// ZoneFindChidlByType, breaks the graphs that use it.
    /// </summary>
    public static StateActionRegistry RegisterZoneActions(this StateActionRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<ZoneFindByType>()
            .Register<ZoneFindChidlByType>()
            .Register<ZoneGetLinkedSlotId>()
            .Register<ZoneAssignSlot>()
            .Register<ZoneCanUseSlot>()
            .Register<ZoneFreeSlot>()
            .Register<ZoneGetSlotAnimation>()
            .Register<ZoneGetSlotAssociatedId>()
            .Register<ZoneGetSlotWorldPoint>()
            .Register<ZoneLeaveSlot>()
            .Register<ZoneReachSlot>();
    }
}
