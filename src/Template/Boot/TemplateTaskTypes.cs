/*
 * Adds the boot task types to the caller's registry in one chain, where each Register result takes
 * the next type and the last one is returned.
 */
using Cafe.Core.Tasks;
using Cafe.Template.Analytics;
using Cafe.Template.Attribution;
using Cafe.Template.Warehouses;

namespace Cafe.Template.Boot;

/// <summary>The template's boot task types, by the names task-set files use.</summary>
public static class TemplateTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        // Fails here with the parameter's name rather than inside the chain. A new boot task needs
        // its own link below before this registry can know it.
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<TaskAuthenticate>()
            .Register<TaskRefreshSplashScreen>()
            .Register<TaskHideSplashScreen>()
            .Register<TaskInitializePushMessaging>()
            .Register<TaskIDFATracking>()
            .Register<TaskLoadBundles>()
            .Register<TaskInitRegionChat>()
            .Register<TaskTrackAppLaunch>()
            .Register<TaskInitializeAttribution>()
            .Register<TaskStartAttribution>()
            .Register<TaskInstallAttribution>()
            .Register<TaskInitWarehouses>();
    }
}
