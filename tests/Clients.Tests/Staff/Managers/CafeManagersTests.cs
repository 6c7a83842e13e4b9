/*
 * Checks hired managers from three sides: the multipliers and away time they give, the saved list
 * of hired ids, and the locked or unlocked look of their scene objects. One ManagersSystem is
 * shared by the multiplier service, the scene and the save use cases, so a hire in a test shows up
 * in all of them. The city flag decides whether event or ordinary managers count. Definitions come
 * from the inline table, except in the last test, which reads the shipped content.
 */
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Clients.Staff.Managers;
using Cafe.Domains.Clients.Staff.Managers.UseCases;
using Cafe.Domains.Clients.Staff.Managers.Views;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Tests.Staff.Managers;

public sealed class CafeManagersTests
{
    /// <summary>
    /// Rows without isEvent belong to the main city. The fractions 0.25 and 0.5 are exact in
    /// binary, so sums can be compared for equality, and 3600.9 makes truncation visible.
    /// </summary>
    private const string Table = """
    {
      "managers": {
        "M_MONEY_A": { "id": "M_MONEY_A", "type": "MONEY", "value": 0.25 },
        "M_MONEY_B": { "id": "M_MONEY_B", "type": "MONEY", "value": 0.5 },
        "M_OFFLINE": { "id": "M_OFFLINE", "type": "OFFLINE", "value": 3600.9 },
        "M_OFFLINE_2": { "id": "M_OFFLINE_2", "type": "OFFLINE", "value": 100 },
        "M_NO_ADS": { "id": "M_NO_ADS", "type": "NO_ADS", "value": 0 },
        "EVENT_MONEY": { "id": "EVENT_MONEY", "type": "MONEY", "value": 1, "isEvent": true },
        "EVENT_POINTS": { "id": "EVENT_POINTS", "type": "EVENT_POINTS", "value": 0.5, "isEvent": true },
        "EVENT_OFFLINE": { "id": "EVENT_OFFLINE", "type": "OFFLINE", "value": 60, "isEvent": true }
      }
    }
    """;

    private readonly SettableCityEvent _city = new();
    private readonly HeldSave _save = new();
    private readonly ManagersSystem _managers;
    private readonly CafeManagerMultipliersService _multipliers;
    private readonly SceneWorld _world;

    public CafeManagersTests()
    {
        var data = new TestGameData(Table).Model;
        var log = new RecordingLog();
        _world = new SceneWorld(new FrameLoop(log), log);
        _managers = new ManagersSystem(new ManagerStaticModelsService(data), _save, new ManagersView(_world));
        _managers.Initialize();
        // Reads the same manager system and city flag the tests change, so a hire or a switch of
        // city takes effect on the next call.
        _multipliers = new CafeManagerMultipliersService(data, _managers, _city);
    }

    [Fact]
    public void Two_money_managers_add_their_values_to_the_profits_multiplier()
    {
        Assert.Equal(1f, _multipliers.GetTotalProfitsMultiplier());

        _managers.HireManager("M_MONEY_A");
        _managers.HireManager("M_MONEY_B");

        // The values are added to a base of 1, not multiplied together: 1 + 0.25 + 0.5 = 1.75,
        // where a product of 1.25 and 1.5 would give 1.875.
        Assert.Equal(1.75f, _multipliers.GetTotalProfitsMultiplier());
    }

    [Fact]
    public void Away_time_is_truncated_and_the_maximum_counts_every_manager_of_the_city_kind()
    {
        _managers.HireManager("M_OFFLINE");

        Assert.Equal(3600, _multipliers.GetTotalExtraOfflineTime());
        // The maximum ignores who is hired: 3600.9 and 100 give 3700, though only M_OFFLINE was
        // hired.
        Assert.Equal(3700, _multipliers.GetMaxExtraOfflineTime());

        _city.IsEvent = true;
        // M_OFFLINE stays hired but does not count in an event city, and the maximum now comes
        // from EVENT_OFFLINE alone, 60.
        Assert.Equal(0, _multipliers.GetTotalExtraOfflineTime());
        Assert.Equal(60, _multipliers.GetMaxExtraOfflineTime());
    }

    [Fact]
    public void Event_managers_count_only_in_an_event_city_and_the_others_only_in_a_main_city()
    {
        _managers.HireManager("EVENT_MONEY");
        Assert.Equal(1f, _multipliers.GetTotalProfitsMultiplier());

        _managers.HireManager("M_MONEY_A");
        _city.IsEvent = true;

        // Both are hired by now, but only EVENT_MONEY counts: 1 + 1 = 2. With the 0.25 of
        // M_MONEY_A it would be 2.25.
        Assert.Equal(2f, _multipliers.GetTotalProfitsMultiplier());
    }

    [Fact]
    public void The_event_points_multiplier_is_zero_outside_an_event_city_and_one_without_its_manager()
    {
        // Zero, not the neutral 1, is the answer in a main city, so any points multiplied by it
        // vanish there. In an event city the base is 1 and the manager adds 0.5.
        Assert.Equal(0f, _multipliers.GetEventPointsMultiplier());
        _city.IsEvent = true;
        Assert.Equal(1f, _multipliers.GetEventPointsMultiplier());

        _managers.HireManager("EVENT_POINTS");

        Assert.Equal(1.5f, _multipliers.GetEventPointsMultiplier());
        _city.IsEvent = false;
        Assert.Equal(0f, _multipliers.GetEventPointsMultiplier());
    }

    [Fact]
    public void Hiring_an_unknown_or_an_already_hired_manager_changes_nothing_and_saves_once()
    {
        _managers.HireManager("M_MONEY_A");
        _managers.HireManager("M_MONEY_A");
        _managers.HireManager("NOBODY");

        // Only the first of the three calls changes the hired list, and only that one asks for a
        // save.
        Assert.Equal(1, _save.Saves);
        Assert.Equal(new[] { "M_MONEY_A" }, _managers.Save().unlockedManagers);
    }

    [Fact]
    public void Type_and_value_of_a_definition_and_neutral_answers_for_an_unknown_id()
    {
        Assert.Equal("OFFLINE", _managers.GetManagerType("M_OFFLINE"));
        // The value comes back as defined, with its fraction; truncation belongs to the away time
        // calculation. No manager has to be hired for these lookups.
        Assert.Equal(3600.9f, _managers.GetManagerValue("M_OFFLINE"));
        Assert.Null(_managers.GetManagerType("NOBODY"));
        Assert.Equal(0f, _managers.GetManagerValue("NOBODY"));
    }

    [Fact]
    public void The_scene_views_show_the_hired_look_and_go_locked_when_disposed()
    {
        var scene = _world.AddScene("City");
        var view = AddManagerObject(scene, "M_MONEY_A");
        var other = AddManagerObject(scene, "M_MONEY_B");
        // Hired before InitializeScene, so this view must pick up an existing state, while
        // M_MONEY_B below is hired afterwards and must change its view at once.
        _managers.HireManager("M_MONEY_A");

        _managers.InitializeScene();

        Assert.True(view.UnlockedObject!.ActiveSelf);
        Assert.False(view.LockedObject!.ActiveSelf);
        Assert.True(other.LockedObject!.ActiveSelf);
        Assert.False(other.UnlockedObject!.ActiveSelf);

        _managers.HireManager("M_MONEY_B");
        Assert.True(other.UnlockedObject.ActiveSelf);

        _managers.Dispose();
        Assert.True(view.LockedObject.ActiveSelf);
        Assert.False(view.UnlockedObject.ActiveSelf);
        // Dispose also empties the hired list, so a save record has to be generated before it.
        Assert.Empty(_managers.Save().unlockedManagers);
    }

    [Fact]
    public void Without_manager_objects_in_the_scene_hiring_still_works_and_is_saved()
    {
        // The scene holds an object that is not a manager, so InitializeScene finds no view to
        // update.
        _world.AddScene("City").CreateObject("Floor");
        _managers.InitializeScene();

        _managers.HireManager("M_NO_ADS");

        Assert.Equal(1, _save.Saves);
        Assert.Equal(1, _managers.GetUnlockedManagerCountByType(ManagersConstants.NO_ADS_TYPE));
    }

    [Fact]
    public void The_save_use_cases_round_trip_the_hired_list_and_ignore_a_missing_record()
    {
        var useCases = new ManagersSaveUseCases(_managers);
        _managers.HireManager("M_MONEY_B");
        var record = useCases.GenerateSaveModel();

        // Empties the hired list, so that the load of null can be seen to add nothing and the
        // later load to bring M_MONEY_B back from the record made earlier.
        _managers.Initialize();
        useCases.LoadSaveModel(null);
        Assert.Empty(useCases.GenerateSaveModel().unlockedManagers);

        useCases.LoadSaveModel(record);
        Assert.True(_managers.HasManager("M_MONEY_B"));
        Assert.Equal(1.5f, _multipliers.GetTotalProfitsMultiplier());
    }

    [Fact]
    public void The_shipped_event_managers_are_the_ones_dismissed_when_an_event_ends()
    {
        var data = TestGameData.FromContentFile("staff.json").Model;

        foreach (var id in new[] { ManagersConstants.EVENT_MONEY_ID, ManagersConstants.EVENT_OFFLINE_ID, ManagersConstants.EVENT_POINTS_ID })
        {
            // The id is passed as the failure message, which names the constant that the content
            // lacks or does not mark as an event manager.
            Assert.True(data.managers.TryGetValue(id, out var record), id);
            Assert.True(record!.isEvent, id);
        }
    }

    /// <summary>
    /// The root object is named after the manager id, the only link to the manager made here. Both
    /// children are in place before the component is added.
    /// </summary>
    private static ManagerViewData AddManagerObject(LoadedScene scene, string id)
    {
        var root = scene.CreateObject(id);
        _ = new SceneObject(root, "Locked");
        _ = new SceneObject(root, "Unlocked");
        return root.AddComponent<ManagerViewData>();
    }
}
