/*
 * Registers a shortcut service that already exists, together with the use-case class that takes it
 * by constructor injection and forwards ticks to it.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Game.Shortcuts;

/// <summary>Binds the scene's shortcut service and its game use cases.</summary>
public sealed class EditorShortcutModuleInstaller : IInstaller
{
    private readonly EditorShortcutService _service;

    public EditorShortcutModuleInstaller(EditorShortcutService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        _service = service;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Externally owned, so disposing the container leaves the service undisposed.
        builder.RegisterInstance(_service).ExternallyOwned();
        // One shared instance answers both for its interfaces and for its own type.
        builder.RegisterType<EditorShortcutsGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }
}
