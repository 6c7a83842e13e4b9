/*
 * Registers the cafe's task classes on a given registry in one chain and returns the chain's
 * result, so the caller can go on registering.
 */
using Cafe.Core.Tasks;

namespace Cafe.Game.Tasks;

/// <summary>The cafe's task types, by the names task-set files use.</summary>
public static class CafeTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Only the type is passed, so a task's name has to come from its class; renaming a class
        // can break task sets that use it.
        return registry
            .Register<TaskSaveGame>()
            .Register<TaskLoadData>()
            .Register<TaskInitializeGame>()
            .Register<TaskLoadCity>()
            .Register<TaskSimulateOffline>()
            .Register<TaskShowMainMenu>()
            .Register<TaskChangeSoundVolume>()
            .Register<TaskPlayMusic>()
            .Register<TaskDisableSleepTimeout>()
            .Register<TaskApplyRadioEffect>()
            .Register<TaskRemoveRadioEffect>()
            .Register<TaskStartGame>()
            .Register<TaskPauseGame>()
            .Register<TaskDisposeGame>();
    }
}
