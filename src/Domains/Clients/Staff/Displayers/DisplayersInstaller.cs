using Autofac;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.Randomizer;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>The element renderer for menus, over the cafe scene when there is one.</summary>
public sealed class DisplayersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new ElementsDisplayerSystem(
                c.Resolve<IEmployeesSystem>(), c.Resolve<RandomizeUseCases>(), c.Resolve<ILog>(), c.ResolveOptional<LoadedScene>()))
            .As<IElementsDisplayerSystem>().AsSelf().SingleInstance();
    }
}
