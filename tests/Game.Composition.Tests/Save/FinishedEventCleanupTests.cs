/*
 * Calls FinishedEventCleanup.EndFinishedEvent on a small model from EventRoot, with the Events
 * fake deciding whether the event is over and which one runs. A result of true goes with a changed
 * model: the event part is gone and the skins its employees wore are in the inventory. Two tests
 * then repeat the call on a copy that went through JSON, to show that the next boot changes
 * nothing. The last test leaves the cleanup aside and covers only how the event part is read and
 * written.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.People.Common;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.LiveOps;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>A saved event city whose event is over gives its skins back once and leaves no event part behind.</summary>
public sealed class FinishedEventCleanupTests
{
    private readonly RecordingLog _log = new();

    [Fact]
    public void The_skins_worn_in_an_ended_event_go_back_once_and_the_next_boot_adds_nothing()
    {
        var root = EventRoot("SKIN_APRON", "SKIN_APRON", "SKIN_HAT", "");
        // One hat is already owned, so both paths are covered: the hat goes from 1 to 2, while two
        // worn aprons create a new item with amount 2.
        root.itemInventory.inventoryItems.Add(new InventoryItemSaveModel { id = "SKIN_HAT", type = "skin", totalAmount = 1 });
        var cleanup = new FinishedEventCleanup(new Events(eventOver: true), _log);

        Assert.True(cleanup.EndFinishedEvent(root));

        Assert.Null(root.rotatingEventProgress);
        // The player is moved out of EVENT_90 to the model's lastMainCityId.
        Assert.Equal("CAFE_01", root.cityId);
        Assert.Equal(2, Amount(root, "SKIN_APRON"));
        Assert.Equal(2, Amount(root, "SKIN_HAT"));

        // The next boot reads what the forced save wrote.
        var saved = JsonConvert.DeserializeObject<CafeGamePersistentModel>(JsonConvert.SerializeObject(root))!;
        // The fake still reports the event as over; it is the missing part and the restored city
        // that make this call do nothing.
        Assert.False(cleanup.EndFinishedEvent(saved));
        Assert.Equal(2, Amount(saved, "SKIN_APRON"));
        Assert.Equal(2, Amount(saved, "SKIN_HAT"));
    }

    [Fact]
    public void A_part_of_an_event_that_no_longer_runs_gives_its_skins_back_once_though_the_player_had_left_the_event_city()
    {
        // The player went back to the main city while the event ran; the rotating events no longer name it.
        var root = EventRoot("SKIN_APRON", "SKIN_HAT");
        // Differs from lastMainCityId, which is CAFE_01, so the test would notice if the cleanup
        // moved a player who is already in a main city.
        root.cityId = "CAFE_02";
        var cleanup = new FinishedEventCleanup(new Events(eventOver: false, runningEvent: "E2"), _log);

        Assert.True(cleanup.EndFinishedEvent(root));

        Assert.Null(root.rotatingEventProgress);
        Assert.Equal("CAFE_02", root.cityId);
        Assert.Equal(1, Amount(root, "SKIN_APRON"));
        Assert.Equal(1, Amount(root, "SKIN_HAT"));

        var saved = JsonConvert.DeserializeObject<CafeGamePersistentModel>(JsonConvert.SerializeObject(root))!;
        Assert.False(cleanup.EndFinishedEvent(saved));
        Assert.Equal(1, Amount(saved, "SKIN_APRON"));
    }

    /// <summary>
    /// The part's id does not match the running E1, which is enough to end it. No event is reported
    /// as over, so the city stays EVENT_90 although the part is removed.
    /// </summary>
    [Fact]
    public void A_part_saved_while_no_event_ran_is_over_too()
    {
        var root = EventRoot("SKIN_APRON");
        root.rotatingEventProgress!.eventID = "";

        Assert.True(new FinishedEventCleanup(new Events(eventOver: false), _log).EndFinishedEvent(root));

        Assert.Null(root.rotatingEventProgress);
        Assert.Equal("EVENT_90", root.cityId);
        Assert.Equal(1, Amount(root, "SKIN_APRON"));
    }

    [Fact]
    public void An_event_still_running_keeps_its_part_and_its_skins()
    {
        var root = EventRoot("SKIN_APRON");

        Assert.False(new FinishedEventCleanup(new Events(eventOver: false), _log).EndFinishedEvent(root));

        Assert.NotNull(root.rotatingEventProgress);
        Assert.Equal("EVENT_90", root.cityId);
        Assert.Empty(root.itemInventory.inventoryItems);
    }

    /// <summary>
    /// Saving must not lose records it cannot interpret: futureRecord has to come out again with
    /// its content, here a = 1.
    /// </summary>
    [Fact]
    public void An_event_part_read_from_a_save_keeps_the_keys_this_game_does_not_know()
    {
        var text = """{ "rotatingEventProgress": { "eventID": "E1", "employees": [], "futureRecord": { "a": 1 } } }""";

        var root = JsonConvert.DeserializeObject<CafeGamePersistentModel>(text)!;
        var again = JObject.Parse(JsonConvert.SerializeObject(root));

        Assert.Equal("E1", (string?)again["rotatingEventProgress"]!["eventID"]);
        Assert.Equal(1, (int?)again["rotatingEventProgress"]!["futureRecord"]!["a"]);
    }

    private static CafeGamePersistentModel EventRoot(params string[] skins)
    {
        var part = new CafeGameRotatingEventProgressSaveModel { eventID = "E1" };
        foreach (var skin in skins)
        {
            // Count is read before the add, so ids run EMP_0, EMP_1 and so on, and a repeated skin
            // still gets its own employee.
            part.employees.Add(new EmployeeSaveModel { uniqueId = "EMP_" + part.employees.Count, visualSaveModel = new CafePeopleVisualSaveModel { skinId = skin } });
        }

        return new CafeGamePersistentModel { cityId = "EVENT_90", lastMainCityId = "CAFE_01", rotatingEventProgress = part };
    }

    /// <summary>
    /// Single throws if the item is missing or listed twice, so returned skins must be merged into
    /// one entry per id.
    /// </summary>
    private static int Amount(CafeGamePersistentModel root, string id) => root.itemInventory.inventoryItems.Single(i => i.id == id).totalAmount;

    /// <summary>
    /// With eventOver set, the load reports true and no part is accepted, whatever its id.
    /// Otherwise the load reports false and only a part with the id runningEvent is accepted, so
    /// passing E2 makes the E1 part outdated.
    /// </summary>
    private sealed class Events(bool eventOver, string runningEvent = "E1") : IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>
    {
        public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? saveModel) => eventOver;

        public RotatingEventsSystemPersistentModel GeneratePersistentModel() => new();

        public bool ShouldLoadPreviousEventProgress(string previousEventID) => !eventOver && previousEventID == runningEvent;

        public string GetCurrentEventID() => eventOver ? string.Empty : runningEvent;
    }
}
