using Cafe.Core.Tasks;
using Cafe.UI.Loading;

namespace Cafe.UI.Tasks;

/// <summary>The UI's start-up tasks, by the names task-set files use.</summary>
public static class CafeUITaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<TaskInitializeLoadingScreen>()
            .Register<TaskShowLoadingScreen>()
            .Register<TaskHideLoadingScreen>()
            .Register<TaskTryShowSalesMenu>();
    }
}
