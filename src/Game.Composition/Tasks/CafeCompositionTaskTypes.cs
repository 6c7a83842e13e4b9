using Cafe.Core.Tasks;

namespace Cafe.Game.Composition.Tasks;

/// <summary>The cafe's task types that need the domains' records, by the names task-set files use.</summary>
public static class CafeCompositionTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return Cafe.Domains.LiveOps.Installer.LiveOpsTaskTypes.Register(registry.Register<TaskLoadPersistents>().Register<TaskSetQuestObjectives>());
    }
}
