using Autofac;
using Cafe.Core.Globals;
using Cafe.Core.Ids;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Domains.Production.Installer;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>The first city's zones with the counter side's classes bound, and tables built by hand.</summary>
public static class TestCounterSide
{
    public static TestZones Create(SettableBonuses bonuses, SettableGlobals? globals = null, Action<ContainerBuilder>? extra = null) =>
        TestZones.Create(builder => Register(builder, bonuses, globals, extra));

    /// <summary>The counter side's bindings and the fakes it needs, for fixtures that build their own cafe.</summary>
    public static void Register(ContainerBuilder builder, SettableBonuses bonuses, SettableGlobals? globals = null, Action<ContainerBuilder>? extra = null)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new TimedJobsInstaller().Install(builder);
        new BonusesInstaller().Install(builder);
        builder.RegisterType<NoEmployees>().As<IEmployeesSystem>().SingleInstance();
        builder.RegisterInstance(globals ?? new SettableGlobals()).As<IGlobalsSystem>();
        builder.RegisterInstance(bonuses).As<IZonesBonusProvider>();
        builder.RegisterType<FakeCounter.CountingIds>().As<IDynamicIdsSystem>().SingleInstance();
        builder.RegisterType<DynamicIdsGeneratorUseCases>().AsSelf().SingleInstance();
        new ProductionInstaller().Install(builder);
        extra?.Invoke(builder);
    }

    /// <summary>
    /// A table zone under the room with a seats parent of <paramref name="seatObjects"/> seats, each holding a
    /// client slot and a waiter's deliver slot; <paramref name="withSeatsParent"/> false leaves the parent out, and
    /// the view then looks for one of that name in the level template shown.
    /// </summary>
    public static (TableZoneController Table, TableZoneView View) HandMadeTable(TestZones cafe, string id, int seatObjects, bool withSeatsParent = true, string seatsParentName = "Seats")
    {
        var room = cafe.Zone("ROOM").CafeView!.SceneObject;
        var root = new SceneObject(room, id);
        var view = root.AddComponent<TableZoneView>();
        view._id = id;
        view._templateId = "TABLE";
        view.templateFolder = "templates/zones/table";
        view.templatePrefix = "Table";
        view.templateLoaderFactory = cafe.Resolve<PrefabCollectionLoader.Factory>();
        view.seatsParentName = seatsParentName;
        if (withSeatsParent)
        {
            var seats = new SceneObject(root, seatsParentName);
            for (var i = 0; i < seatObjects; i++)
            {
                var seat = new SceneObject(seats, "Seat " + (i + 1));
                seat.AddComponent<CafeSlotView>()._slotType = eSlotType.CLIENT;
                new SceneObject(seat, "Waiter " + (i + 1)).AddComponent<CafeSlotView>()._slotType = eSlotType.DELIVER;
            }
        }

        view.Initialize();
        var table = (TableZoneController)cafe.Zones.Create(id, "TABLE")!;
        table.Model.level = 1;
        table.BindView(view);
        table.RefreshZoneLogic();
        return (table, view);
    }
}
