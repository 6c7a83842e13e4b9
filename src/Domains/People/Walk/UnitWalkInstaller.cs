using Autofac;
using Cafe.Domains.People.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The scene's one walk system and its job runner, the path finding the walkers ask, and the shell's ports
/// over both (the main loop ticks the walk and rebuilds the grid through them).
/// </summary>
public sealed class UnitWalkInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(_ => new UnitWalkJobRunner()).AsSelf().SingleInstance();
        builder.Register(c => new UnitWalkSystem(c.Resolve<ILog>(), c.Resolve<UnitWalkJobRunner>())).AsSelf().SingleInstance();
        builder.RegisterType<UnitWalkSystemAdapter>().As<IUnitWalkSystem>().SingleInstance();
        new NavigationInstaller().Install(builder);
        builder.RegisterType<CafePathfindingSystem>().As<IPathfindingSystem>().SingleInstance();
    }
}
