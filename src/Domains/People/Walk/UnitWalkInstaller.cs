using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Walk;

/// <summary>The scene's one walk system and its job runner; the main loop ticks it.</summary>
public sealed class UnitWalkInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(_ => new UnitWalkJobRunner()).AsSelf().SingleInstance();
        builder.Register(c => new UnitWalkSystem(c.Resolve<ILog>(), c.Resolve<UnitWalkJobRunner>())).AsSelf().SingleInstance();
    }
}
