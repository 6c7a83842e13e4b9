/*
 * Adds the shell's component types to a registry in one chained call, so that templates can name
 * them. The registry comes back to the caller, who can go on chaining.
 */
using Cafe.Engine.Templates;
using Cafe.Game.Shortcuts;
using Cafe.Game.TimedJobs;

namespace Cafe.Game.Views;

/// <summary>The shell's scene components, by the names templates use.</summary>
public static class ShellComponentTypes
{
    public static ComponentTypeRegistry RegisterShellComponents(this ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        // Of the animator state behaviours only the concrete ShowChildObjects and
        // DisableChildObjects are listed; their base class is abstract and cannot be created.
        return components
            .Register<FaceCamera>()
            .Register<ShowChildObjects>()
            .Register<DisableChildObjects>()
            .Register<CafeTimedJobView>()
            .Register<CafeManagedTimedJobView>()
            .Register<CafeBoostKitchenTimedJobView>()
            .Register<EditorShortcutService>()
            .Register<TimeShortcuts>()
            .Register<EverythingShortcuts>()
            .Register<SaveShortcuts>()
            .Register<Utilities.AnimationOperations>();
    }
}
