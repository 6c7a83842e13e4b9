using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Cities.Tests.Vehicles;

/// <summary>A car's view is pooled: each arrival takes it from the pool, each departure gives it back.</summary>
public sealed class VehicleWalkSlotTests
{
    private sealed class NoBatching : IStaticBatching
    {
        public void Combine(SceneObject root)
        {
        }
    }

    // The walk system has a fixed number of slots; a slot taken at every arrival ran them out within a long day,
    // after which no car and no new client could walk, and every frame wrote the places of all the old slots.
    [Fact]
    public void A_pooled_car_takes_one_walk_slot_while_out_however_often_it_comes_and_goes()
    {
        var log = new RecordingLog();
        var world = new SceneWorld(new FrameLoop(log), log);
        var scene = world.AddScene("Street");
        var templates = new TemplateInstantiator(new TemplateLoader(ContentRoot.NextToProgram(), new ComponentTypeRegistry()));
        var looks = new VehicleVisualPrefabsService(
            new VehiclesSettings { vehicleVisuals = new VehicleVisualSettings { prefabsFolder = "templates/vehicles/looks", prefabPrefix = "Car_", prefabsCount = 1 } },
            (folder, prefix, container) => new PrefabCollectionLoader(folder, prefix, container, templates, new NoBatching(), log),
            new ScriptedRandom());
        var view = new SceneObject(scene, "Car").AddComponent<VehicleView>();
        view.Visuals = looks;
        view.Log = log;
        var walks = new UnitWalkSystem(log);
        walks.Initialize(0d);

        for (var arrival = 0; arrival < 5; arrival++)
        {
            view.Initialize(walks);
            Assert.NotNull(view.Walk);
            Assert.Equal(1, walks.AssignedSlots);
            Assert.Equal(1, walks.SlotSpan);
            view.Dispose();
            Assert.Null(view.Walk);
        }

        Assert.Equal(0, walks.AssignedSlots);
    }
}
