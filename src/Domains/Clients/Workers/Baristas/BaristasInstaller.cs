using Autofac;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Workers.Baristas;

/// <summary>The baristas: the barista's person class.</summary>
public sealed class BaristasInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(new CafePeopleClassBinding(
                nameof(eCafePeopleType.BARISTA),
                typeof(BaristaModel),
                static (context, model) => new BaristaController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>())))
            .As<CafePeopleClassBinding>();
    }
}
