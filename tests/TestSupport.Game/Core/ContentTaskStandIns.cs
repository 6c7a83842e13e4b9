using Cafe.Core.Tasks;
using Newtonsoft.Json.Linq;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>
/// Tests that boot the real content below the cafe's own projects cannot register the cafe's tasks (loading the save,
/// starting the game): each type the content's task sets name that a test has not registered stands in as a plain
/// task that completes at once, so a new task of the cafe does not break the boot tests of the layers beneath it. The
/// splash task, which enters the game scene, stands in as a task that does that.
/// </summary>
public static class ContentTaskStandIns
{
    public static TaskTypeRegistry RegisterMissing(TaskTypeRegistry tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        if (!tasks.IsRegistered(SplashEntryStandIn.TypeName))
        {
            tasks.Register<SplashEntryStandIn>(SplashEntryStandIn.TypeName);
        }

        var folder = Path.Combine(AppContext.BaseDirectory, "content", "core", "tasks");
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            foreach (var task in JObject.Parse(File.ReadAllText(file))["tasks"] ?? new JArray())
            {
                if ((string?)task["type"] is { Length: > 0 } type && !tasks.IsRegistered(type))
                {
                    tasks.Register<Task>(type);
                }
            }
        }

        return tasks;
    }
}
