/*
 * Adds the start-up task types to the registry passed in and returns the result of the last
 * chained call, so a caller can go on chaining. Only types are passed here, so this method creates
 * no task object itself.
 */
using Cafe.Core.Tasks;
using Cafe.Server.Ads;
using Cafe.Server.Analytics;
using Cafe.Server.Login;
using Cafe.Server.Notifications;
using Cafe.Server.Store;

namespace Cafe.Server.Installers;

/// <summary>The start-up task types of the server link, by the names task-set files use.</summary>
public static class ServerTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<TaskLoginOrRegister>()
            .Register<TaskInitAnalytics>()
            .Register<TaskInitNativeInApps>()
            .Register<TaskInitVideoAds>()
            .Register<TaskPreloadVideoAd>()
            .Register<TaskStopVideoAds>()
            .Register<TaskStartNotifications>()
            .Register<Users.TaskInitControllers>();
    }
}
