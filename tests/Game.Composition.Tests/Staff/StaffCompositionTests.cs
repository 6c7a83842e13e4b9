/*
 * Checks which class Autofac will use for each staff port once CafeInstaller has made its
 * registrations. Each case fills a fresh builder with a recording log, a frame loop and a scene
 * world, runs the installer, builds the container and then reads the component registry. No port
 * is resolved, so the adapters' constructors and dependencies stay out of the test.
 */
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Draft.UseCases;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Items.UseCases;
using Cafe.Domains.Clients.Staff.Managers;
using Cafe.Domains.Clients.Staff.Managers.UseCases;
using Cafe.Domains.Clients.Staff.UseCases;
using Cafe.Game.Composition.Staff;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Managers;

namespace Cafe.Game.Composition.Tests.Staff;

/// <summary>The cafe scene's composition binds the staff's adapters over the shell's null ports.</summary>
public sealed class StaffCompositionTests
{
    [Theory]
    [InlineData(typeof(IManagersGameService), typeof(ManagersGameUseCases))]
    [InlineData(typeof(IManagersSaveService), typeof(ManagersSaveUseCases))]
    [InlineData(typeof(IManagerService), typeof(ManagersSystem))]
    [InlineData(typeof(ICafeManagerMultipliersService), typeof(CafeManagerMultipliersService))]
    [InlineData(typeof(IItemInventoryGameService), typeof(ItemInventoryGameUseCases))]
    [InlineData(typeof(IItemInventorySaveService<ItemInventorySaveModel>), typeof(ItemInventorySaveUseCases))]
    [InlineData(typeof(IEmployeeDraftGameService), typeof(EmployeeDraftGameUseCases))]
    [InlineData(typeof(IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel>), typeof(EmployeeDraftPersistenceUseCases))]
    [InlineData(typeof(Cafe.Game.Ports.Clients.IEmployeeDraftSystem), typeof(EmployeeDraftSystem))]
    [InlineData(typeof(IEmployeesUIService), typeof(EmployeesUIUseCases))]
    [InlineData(typeof(Cafe.Domains.People.Secondary.IStatisticsService), typeof(PeopleStatisticsService))]
    public void The_staff_port_is_bound_to_its_adapter(Type port, Type adapter)
    {
        var builder = new ContainerBuilder();
        var log = new RecordingLog();
        // The loop and the scene world are built by hand around this same log, and the world
        // around this same loop, so the installer's registrations sit beside one consistent set of
        // engine objects.
        builder.RegisterInstance<Cafe.Engine.Logging.ILog>(log);
        var loop = new Cafe.Engine.Loop.FrameLoop(log);
        builder.RegisterInstance(loop);
        builder.RegisterInstance(new Cafe.Engine.Scene.SceneWorld(loop, log));
        new CafeInstaller().Install(builder);
        // Nothing is started: only the bindings are looked at, not what the running scene would make of them.
        using var container = builder.Build(ContainerBuildOptions.IgnoreStartableComponents);

        // Where a port has several registrations, Autofac returns the default one, normally the
        // last made, so a null port registered later than its adapter would show up here.
        Assert.True(container.ComponentRegistry.TryGetRegistration(new TypedService(port), out var registration), port.Name + " is not bound");
        // LimitType is the concrete class for a registration by type. For a lambda it is the
        // lambda's declared return type, so one returning the interface would fail here.
        Assert.Equal(adapter, registration.Activator.LimitType);
    }
}
