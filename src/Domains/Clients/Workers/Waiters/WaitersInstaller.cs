using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The waiters: their planning system, the shell's waiters service and the waiter's person class.</summary>
public sealed class WaitersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<WaiterSystem>().As<IWaiterSystem>().AsSelf().SingleInstance();
        builder.RegisterType<NullWaiterClientsSource>().As<IWaiterClientsSource>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<WaitersInitializationUseCase>().As<IWaitersGameService>().SingleInstance();
        builder.RegisterInstance(new CafePeopleClassBinding(
                nameof(eCafePeopleType.WAITER),
                typeof(EmployeeModel),
                static (context, model) => new WaiterController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>(),
                    context.Resolve<DeliveryManServices>(), context.Resolve<Lazy<IWaiterSystem>>())))
            .As<CafePeopleClassBinding>();
    }
}
