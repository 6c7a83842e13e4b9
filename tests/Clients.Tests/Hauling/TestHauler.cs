/*
 * Binds a hauling controller to the cook kind, so that a test which spawns a cook gets an employee
 * that hauls. The binding pairs a plain CookModel with a TestHauler, whose services are resolved
 * from the container when the factory runs.
 */
using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Workers.Cooks;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;

namespace Cafe.Domains.Clients.Tests.Hauling;

/// <summary>A hauling employee whose base capacity a test sets, bound to the cook kind for the hauling tests.</summary>
internal sealed class TestHauler(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
    : DeliveryManController(model, people, services, hauling)
{
    public int BaseCapacity { get; set; } = 4;

    /// <summary>
    /// Reads the property at each call, so a capacity set after the hauler was made still counts.
    /// </summary>
    public override int GetBaseGlobalStorageCapacity() => BaseCapacity;

    public static void Bind(ContainerBuilder builder) =>
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.COOK),
                static (id, record) => new CookModel(id, record),
                static (c, m) => new TestHauler(m, c.Resolve<CafePeopleControllerServices>(), c.Resolve<EmployeeControllerServices>(), c.Resolve<DeliveryManServices>())))
            .As<CafePeopleClassBinding>();
}
