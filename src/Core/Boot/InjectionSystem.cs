using Autofac;

namespace Cafe.Core.Boot;

/// <summary>Holds the container scope of the current scene; kept as plain data, nothing in the game reads it.</summary>
public sealed class InjectionSystem
{
    public ILifetimeScope? Container { get; set; }

    public void UpdateContext(ILifetimeScope? sceneContext) => Container = sceneContext;
}
