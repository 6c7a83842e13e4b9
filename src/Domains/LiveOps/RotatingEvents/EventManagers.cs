using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The managers that only work during an event, dismissed when it ends.</summary>
internal static class EventManagers
{
    public static readonly string[] Ids = ["EVENT_POINTS", "EVENT_MONEY", "EVENT_OFFLINE"];

    public static void Dismiss(IManagerService managers)
    {
        ArgumentNullException.ThrowIfNull(managers);
        foreach (var id in Ids)
        {
            if (managers.HasManager(id))
            {
                managers.FireManager(id);
            }
        }
    }
}
