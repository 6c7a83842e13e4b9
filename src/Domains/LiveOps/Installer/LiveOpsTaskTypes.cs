using Cafe.Core.Tasks;
using Cafe.Domains.LiveOps.Notifications;

namespace Cafe.Domains.LiveOps.Installer;

/// <summary>The live operations' boot steps, by the names task-set files use.</summary>
public static class LiveOpsTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.Register<EnableNotificationsTask>();
    }
}
