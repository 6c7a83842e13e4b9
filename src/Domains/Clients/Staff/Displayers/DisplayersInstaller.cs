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
                c.Resolve<IEmployeesSystem>(), c.Resolve<RandomizeUseCases>(), c.Resolve<ILog>(), c.ResolveOptional<LoadedScene>(), CandidatesOf(c)))
            .As<IElementsDisplayerSystem>().AsSelf().SingleInstance();
    }

    // The hire cards show people not yet hired: the draft's candidates and the day's premium employee.
    private static Func<int, EmployeeController?> CandidatesOf(IComponentContext c)
    {
        var draft = c.IsRegistered<Draft.IEmployeeDraftSystem>() ? c.Resolve<Lazy<Draft.IEmployeeDraftSystem>>() : null;
        var premium = c.IsRegistered<Premium.IPremiumEmployeesSystem>() ? c.Resolve<Lazy<Premium.IPremiumEmployeesSystem>>() : null;
        return id => premium?.Value.PremiumEmployee?.Employee is { } offered && offered.Id == id ? offered : draft?.Value.Find(id);
    }
}
