/*
 * Pins what workers add to a room's production. Each test builds a controller with one room, moves
 * its clock with At, calls one of the RoomOperations forms and compares the returned gain with the
 * room's storedResources. The building produces first; each worker's factor is then applied to
 * that production, and the extra is limited by the room's storage. The Combined forms serve rooms
 * with shared storage, the others ordinary rooms.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Rooms;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Rooms;

public class RoomOperationsTests
{
    /// <summary>
    /// The rate is per hour of 3600 clock seconds, so the defaults give 60 gold at clock 3600, with
    /// storage too large to matter.
    /// </summary>
    private static BuildingsController Room(int storage = 999999, int rate = 60)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("ROOM").Level(0).Level(60).Produces("gold", rate, storage).Build());
        Assert.True(controller.Create("r1", "ROOM"));
        return controller;
    }

    /// <summary>
    /// Ids are numbered c0, c1 and so on, so the workers of one list are distinct. No factors give
    /// an empty list, which is not the same as the null tested below.
    /// </summary>
    private static List<Worker?> Workers(params double[] factors)
    {
        var list = new List<Worker?>();
        for (var i = 0; i < factors.Length; i++)
        {
            list.Add(new Worker("c" + i, factors[i]));
        }

        return list;
    }

    [Fact]
    public void Missing_arguments_give_zero_and_change_nothing()
    {
        var controller = Room();
        // An hour has passed, so 60 gold would be due; the zero store at the end shows that a call
        // with a missing argument does not even run the building's own production.
        controller.At(3600);

        Assert.Equal(0, RoomOperations.ProduceResourcesInternal(controller, null, null));
        Assert.Equal(0, RoomOperations.ProduceResourcesInternal(null, "r1", Workers()));
        Assert.Equal(0, RoomOperations.ProduceResourcesClient(controller, "r1", null));
        Assert.Equal(0, controller.Instance("r1").storedResources);
    }

    /// <summary>
    /// With 60 produced, factors 0.1, 0.2 and 0.3 add 6, 12 and 18, which makes 96. Without workers
    /// the plain 60 remains, and at clock 0 there is nothing to share.
    /// </summary>
    [Theory]
    [InlineData(0, new double[0], 0)]
    [InlineData(3600, new double[0], 60)]
    [InlineData(3600, new[] { 0.1 }, 66)]
    [InlineData(3600, new[] { 0.1, 0.2, 0.3 }, 96)]
    public void Workers_add_their_share_of_what_the_room_produced(int clock, double[] factors, int expected)
    {
        var controller = Room();

        Assert.Equal(expected, RoomOperations.ProduceResourcesInternal(controller.At(clock), "r1", Workers(factors)));
        Assert.Equal(expected, controller.Instance("r1").storedResources);
    }

    [Fact]
    public void The_array_and_list_forms_give_the_same_and_missing_workers_are_skipped()
    {
        var array = Room();
        var list = Room();
        var workers = new Worker?[] { new("a", 0.1), null, new("b", 0.2) };

        // The null entry counts for nothing: 60 + 6 + 12 = 78.
        Assert.Equal(78, RoomOperations.ProduceResourcesClient(array.At(3600), "r1", workers));
        Assert.Equal(78, RoomOperations.ProduceResources(list.At(3600), "r1", new List<Worker?>(workers)));
    }

    [Fact]
    public void The_storage_caps_the_extra()
    {
        var controller = Room(storage: 100, rate: 10);
        controller.Instance("r1").storedResources = 90;

        // The building's 10 fill the store from 90 to 100, so the worker's 5 find no room and the
        // gain stays 10.
        Assert.Equal(10, RoomOperations.ProduceResourcesInternal(controller.At(3600), "r1", Workers(0.5)));
        Assert.Equal(100, controller.Instance("r1").storedResources);
    }

    [Fact]
    public void Unknown_unbuilt_and_upgrading_rooms()
    {
        var controller = Room();
        // Level -1 stands for a room not yet built. The room r1 stays beside it, as the Build call
        // below still finds it.
        controller.SetData(new() { new BuildingDynamicModel { id = "raw", templateId = "ROOM", level = -1 } });
        var before = controller.lastOperation;

        // An unknown id gives -1, whereas a room that exists but cannot produce gives 0.
        Assert.Equal(-1, RoomOperations.ProduceResourcesInternal(controller, "ghost", Workers(0.1)));
        Assert.Equal(0, RoomOperations.ProduceResourcesInternal(controller.At(3600), "raw", Workers(0.1)));
        Assert.True(controller.Build("r1", 1));
        // Taken again after Build, which may itself replace the last operation; the check is that
        // producing in an upgrading room records no new one.
        before = controller.lastOperation;
        Assert.Equal(0, RoomOperations.ProduceResourcesInternal(controller.At(4000), "r1", Workers(0.1)));
        Assert.Same(before, controller.lastOperation);
    }

    [Fact]
    public void A_room_whose_template_is_gone_gives_minus_one_after_its_production_failed()
    {
        var controller = Room();
        // Data can name a template that the definitions lack, so the failure surfaces at
        // production and not here.
        controller.SetData(new() { new BuildingDynamicModel { id = "lost", templateId = "GONE" } });

        Assert.Equal(-1, RoomOperations.ProduceResourcesInternal(controller.At(3600), "lost", Workers(0.1)));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
    }

    [Fact]
    public void A_production_of_the_wrong_mode_adds_nothing()
    {
        var controller = Room();

        // The room has no shared storage, so the combined production fails with an error code, and
        // the worker has no production to take a share of.
        Assert.Equal(0, RoomOperations.ProduceResourcesCombinedInternal(controller.At(3600), "r1", Workers(0.5)));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(0, controller.Instance("r1").storedResources);
    }

    [Fact]
    public void Shared_storage_rooms_cap_the_extra_by_the_storage_alone()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("HALL").Level(0).Produces("gold", 60, 100).SharedStorage().Build());
        Assert.True(controller.Create("h1", "HALL"));
        controller.Hold(("gold", 50));

        // The building fills the 50 the warehouse leaves; the workers' 25 fit under the storage of 100 all the same.
        Assert.Equal(75, RoomOperations.ProduceResourcesCombined(controller.At(3600), "h1", Workers(0.5)));
        Assert.Equal(75, controller.Instance("h1").storedResources);
        controller.Hold(("gold", 0));
        // From 3600 to 4200 the building makes 10, which brings 75 to 85. The worker's 4.0 * 10 =
        // 40 is cut to the 15 still free, so the gain is 25.
        Assert.Equal(25, RoomOperations.ProduceResourcesCombinedClient(controller.At(4200), "h1", new Worker?[] { new("a", 4.0) }));
        Assert.Equal(100, controller.Instance("h1").storedResources);
    }

    [Fact]
    public void The_floor_is_taken_of_the_double_product()
    {
        var controller = Room(rate: 100);

        // In doubles 0.29 * 100 is slightly below 29, so the floor gives 28 and the total is 128.
        // Decimal arithmetic or rounding would give 129 and change results.
        Assert.Equal(128, RoomOperations.ProduceResourcesInternal(controller.At(3600), "r1", Workers(0.29)));
    }

    // An over-full store makes the production negative; a worker must not take units away, nor the cap.
    [Fact]
    public void Workers_never_lower_the_store()
    {
        var controller = Room(storage: 20, rate: 10);
        controller.Instance("r1").storedResources = 25;

        // Production cuts the store from 25 to the cap of 20, a gain of -5. The factor 0.5 would
        // then take more away, and -3.0 would turn the loss into +15, but the store is already
        // full.
        var result = RoomOperations.ProduceResourcesInternal(controller.At(360), "r1", Workers(0.5, -3.0));

        Assert.Equal(-5, result);
        Assert.Equal(20, controller.Instance("r1").storedResources);

        var negative = Room(storage: 100, rate: 60);
        // A share of -0.9 * 60 = -54 is dropped, so the building's 60 stand.
        Assert.Equal(60, RoomOperations.ProduceResourcesInternal(negative.At(3600), "r1", Workers(-0.9)));
        Assert.True(negative.Instance("r1").storedResources >= 0);
    }
}
