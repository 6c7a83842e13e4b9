/*
 * Follows decorations from being owned, through standing on an exhibition point, to being saved,
 * marked in decoration mode and offered in a point's menu. The constructor initializes the
 * decoration system and refreshes the room, whose points the tests then address by id. A
 * decoration must be owned before it can be exhibited, either by its unique id or by its static
 * id, which picks a copy that is not yet placed. The refusals tested here log an error and leave
 * the placements as they were.
 */
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Tests.Decorations;

/// <summary>Decorations on the exhibition points of the first city's room.</summary>
public sealed class DecorationsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets zones of its own
    /// and Dispose releases them afterwards.
    /// </summary>
    private readonly TestZones _cafe = TestZones.Create();
    private readonly DecorationSystem _decorations;

    public DecorationsTests()
    {
        _decorations = _cafe.Resolve<DecorationSystem>();
        _decorations.Initialize();
        _cafe.Zone("ROOM").RefreshZoneLogic();
    }

    public void Dispose() => _cafe.Dispose();

    private DecorationSubController RoomPoints => _cafe.Zone("ROOM").Decorations!;

    /// <summary>
    /// Adds a decoration under a known unique id and returns its controller. Single throws when the
    /// id is missing or present twice, so a wrong static id stops the test here and not at a later
    /// assert.
    /// </summary>
    private DecorationController Owned(string staticId, string uniqueId)
    {
        _decorations.AddDecoration(uniqueId, staticId);
        return _decorations.UnlockedDecorations.Single(d => d.Model.UniqueID == uniqueId);
    }

    [Fact]
    public void Points_are_numbered_by_zone_style_and_size_and_again_from_zero_on_each_refresh()
    {
        // Each pair of style and size has its own counter: the two small floor points get 0 and 1,
        // and the medium one starts at 0 again.
        Assert.Equal(
            ["ROOM_FLOORSMALL_0", "ROOM_FLOORSMALL_1", "ROOM_FLOORMEDIUM_0", "ROOM_WALLSMALL_0", "ROOM_WALLSMALL_1"],
            RoomPoints.GetAllExhibitionPoints().Keys);

        // Despite the names, "second" is the point numbered 0 and "first" the one numbered 1.
        var second = (ExhibitionPointView)RoomPoints.GetExhibitionPoint("ROOM_FLOORSMALL_0")!;
        var first = (ExhibitionPointView)RoomPoints.GetExhibitionPoint("ROOM_FLOORSMALL_1")!;
        // An inactive point is left out of the next refresh. The remaining one is 0 again because
        // the count restarts; a count that ran on would have given it a higher number.
        first.SceneObject.SetActive(false);
        _cafe.Zone("ROOM").RefreshZoneLogic();

        Assert.Equal("ROOM_FLOORSMALL_0", second.Id);
        Assert.Null(RoomPoints.GetExhibitionPoint("ROOM_FLOORSMALL_1"));
        Assert.Equal("ROOM", second.OwnerZoneId);
    }

    [Fact]
    public void A_decoration_sits_on_its_point_and_a_later_one_of_the_same_kind_goes_to_another()
    {
        var wreath = Owned("DECO_CHRISTMAS_WREATH", "w1");
        Owned("DECO_CHRISTMAS_WREATH", "w2");

        // Names only the kind, so the system picks the copy: the first call places w1, and the
        // second passes over it and places w2.
        _decorations.ExixibitFirstDecorationWithStatic("DECO_CHRISTMAS_WREATH", "ROOM_WALLSMALL_0");
        _decorations.ExixibitFirstDecorationWithStatic("DECO_CHRISTMAS_WREATH", "ROOM_WALLSMALL_1");

        var point = RoomPoints.GetExhibitionPoint("ROOM_WALLSMALL_0")!;
        Assert.Equal("ROOM_WALLSMALL_0", wreath.Model.ExhibitionPointId);
        Assert.Equal(point.Transform.Position, wreath.View!.Transform.Position);
        Assert.Equal("ROOM_WALLSMALL_1", _decorations.UnlockedDecorations.Single(d => d.Model.UniqueID == "w2").Model.ExhibitionPointId);
        // Both copies now stand on points, so none is left to place and the call reports "not
        // found" although the kind is owned.
        _decorations.ExixibitFirstDecorationWithStatic("DECO_CHRISTMAS_WREATH", "ROOM_WALLSMALL_1");
        Assert.Contains(_cafe.Log.Errors, e => e == "Decoration with staticId DECO_CHRISTMAS_WREATH not found.");
    }

    [Fact]
    public void A_moved_decoration_leaves_its_old_point_and_an_occupied_point_is_refused()
    {
        var plant = Owned("DECO_PLANT_POT", "p1");
        var tree = Owned("DECO_CHRISTMAS_SMALL_TREE", "t1");
        _decorations.ExhibitDecoration("p1", "ROOM_FLOORSMALL_0");
        // Kept before the move, since plant.View may be another object afterwards and the old view
        // could no longer be checked.
        var firstView = (DecorationView)plant.View!;

        _decorations.ExhibitDecoration("p1", "ROOM_FLOORSMALL_1");
        // Either state counts, because the destruction may have begun without being complete yet.
        Assert.True(firstView.Instance.IsDestroying || firstView.Instance.IsDestroyed);
        Assert.Null(_decorations.FindAt("ROOM_FLOORSMALL_0"));
        Assert.Same(plant, _decorations.FindAt("ROOM_FLOORSMALL_1"));

        // The occupied point is neither swapped nor shared: the tree stays unexhibited and the
        // plant keeps its place. Once the plant is removed below, the same request succeeds.
        _decorations.ExhibitDecoration("t1", "ROOM_FLOORSMALL_1");
        Assert.False(tree.Model.IsExhibited);
        Assert.Same(plant, _decorations.FindAt("ROOM_FLOORSMALL_1"));
        Assert.Contains(_cafe.Log.Errors, e => e.Contains("already holds the decoration p1", StringComparison.Ordinal));

        _decorations.RemoveFromExhibition("p1");
        Assert.Null(plant.View);
        _decorations.ExhibitDecoration("t1", "ROOM_FLOORSMALL_1");
        Assert.Same(tree, _decorations.FindAt("ROOM_FLOORSMALL_1"));
    }

    [Fact]
    public void Unknown_decorations_and_points_change_nothing()
    {
        _decorations.AddDecoration("NO_SUCH_DECORATION");
        Assert.Empty(_decorations.UnlockedDecorations);
        Assert.Contains(_cafe.Log.Errors, e => e == "Model not found for static id NO_SUCH_DECORATION");

        Owned("DECO_PLANT_POT", "p1");
        // First an owned decoration with an unknown point, then an unknown decoration with a real
        // point: each error names the part that is missing, and the real point stays empty.
        _decorations.ExhibitDecoration("p1", "ROOM_NOWHERE_0");
        _decorations.ExhibitDecoration("ghost", "ROOM_FLOORSMALL_0");
        Assert.Contains(_cafe.Log.Errors, e => e == "Exhibition point ROOM_NOWHERE_0 do not exist. Aborting...");
        Assert.Contains(_cafe.Log.Errors, e => e == "Decoration with id ghost not found.");
        Assert.Null(_decorations.FindAt("ROOM_FLOORSMALL_0"));
    }

    [Fact]
    public void The_save_keeps_owned_decorations_and_placements_and_skips_a_point_that_is_gone()
    {
        var save = _cafe.Resolve<DecorationLoadUseCases>();
        Assert.Empty(save.GeneratePersistentModel());
        Assert.Empty(save.GenerateInventoryPersistentModel());

        // The inventory goes in before the placements, because a placement names its decoration by
        // unique id and that decoration must already be owned.
        save.LoadInventorySaveModel([new DecorationInventorySaveModel { staticId = "DECO_PLANT_POT", uniqueId = "p1" }, new DecorationInventorySaveModel { staticId = "DECO_CHRISTMAS_SOCKS", uniqueId = "s1" }]);
        // The room's small wall points are numbered 0 and 1, so the 9 stands for a point that no
        // longer exists.
        save.LoadPersistentModel([new DecorationSaveModel { UniqueId = "p1", ExhibitionPointId = "ROOM_FLOORSMALL_1" }, new DecorationSaveModel { UniqueId = "s1", ExhibitionPointId = "ROOM_WALLSMALL_9" }]);

        var placements = save.GeneratePersistentModel();
        Assert.Equal("ROOM_FLOORSMALL_1", placements.Single(p => p.UniqueId == "p1").ExhibitionPointId);
        // The socks are still listed, with a null point: losing the point costs the placement but
        // not the decoration.
        Assert.Null(placements.Single(p => p.UniqueId == "s1").ExhibitionPointId);
        Assert.Equal(2, save.GenerateInventoryPersistentModel().Count);
    }

    [Fact]
    public void A_new_decoration_gets_a_unique_id_from_its_static_id()
    {
        _decorations.AddDecoration("DECO_PLANT_POT");
        _decorations.AddDecoration("DECO_PLANT_POT");

        var ids = _decorations.UnlockedDecorations.Select(d => d.Model.UniqueID).ToArray();
        // No unique id is passed above, so the system has to make two different ones for the same
        // kind.
        Assert.Equal(2, ids.Distinct().Count());
        Assert.All(ids, id => Assert.StartsWith("DECO_PLANT_POT", id, StringComparison.Ordinal));
    }

    [Fact]
    public void Decoration_mode_shows_one_marker_per_point_with_its_icon_only_where_the_point_is_free()
    {
        var mode = _cafe.Resolve<ExhibitionPointsUseCases>();
        var indicators = (DecorationIndicatorsService)_cafe.Resolve<IDecorationIndicatorsService>();
        Owned("DECO_PLANT_POT", "p1");
        _decorations.ExhibitDecoration("p1", "ROOM_FLOORSMALL_0");

        mode.EnableDecorationMode();
        // Enabling the mode again must not add markers: the count below stays at 5, one for each
        // point of the room.
        mode.EnableDecorationMode();

        Assert.Equal(5, indicators.SpawnedIndicators.Count);
        var used = (DecorationIndicator)mode.Shown.Single(p => p.Key.Id == "ROOM_FLOORSMALL_0").Value;
        Assert.False(used.IsShownAsEmpty);
        Assert.True(used.Interactable);
        Assert.Equal(RoomPoints.GetExhibitionPoint("ROOM_FLOORSMALL_0")!.Transform.Position, used.Transform.Position);
        Assert.True(((DecorationIndicator)mode.Shown.Single(p => p.Key.Id == "ROOM_WALLSMALL_0").Value).IsShownAsEmpty);

        _decorations.RemoveFromExhibition("p1");
        // The marker held in "used" is updated in place by this call, so the same object now shows
        // its point as empty.
        mode.ShowAllDecorationIndicators();
        Assert.True(used.IsShownAsEmpty);

        // Leaving the mode also resets the marker itself, so a reference still held to it can no
        // longer be used to act on the point. The container stays.
        mode.DisableDecorationMode();
        Assert.Empty(indicators.SpawnedIndicators);
        Assert.False(used.Interactable);
        Assert.Equal(string.Empty, used.ExhibitionPointID);
        Assert.NotNull(indicators.Container);
    }

    [Fact]
    public void A_points_menu_offers_the_kinds_of_its_size_and_style_with_the_copies_standing_nowhere_or_there()
    {
        var choices = _cafe.Resolve<IDecorationChoices>();
        Owned("DECO_CHRISTMAS_WREATH", "w1");
        Owned("DECO_CHRISTMAS_WREATH", "w2");
        Owned("DECO_CHRISTMAS_WREATH", "w3");
        Owned("DECO_PLANT_POT", "p1");
        _decorations.ExhibitDecoration("w1", "ROOM_WALLSMALL_0");
        _decorations.ExhibitDecoration("w2", "ROOM_WALLSMALL_1");

        // The size and style found here decide which kinds GetChoices returns. The socks fit and
        // are offered with a count of 0, so a kind need not be owned to be listed.
        var point = choices.FindPoint("ROOM_WALLSMALL_0");

        Assert.Equal(new ExhibitionPointFit("ROOM_WALLSMALL_0", eDecorationSize.SMALL, eDecorationStyle.WALL), point);
        // w1 stands here and w3 nowhere; w2 stands at the other wall point, and the pot fits the floor.
        Assert.Equal(
            [new DecorationChoice("DECO_CHRISTMAS_WREATH", "icon_deco_christmas_wreath", 2), new DecorationChoice("DECO_CHRISTMAS_SOCKS", "icon_deco_christmas_socks", 0)],
            choices.GetChoices(point!));
        Assert.Equal("DECO_CHRISTMAS_WREATH", choices.GetDecorationExhibitedAt("ROOM_WALLSMALL_0"));
        // A free point gives null here, and FindPoint below gives null for an unknown one.
        Assert.Null(choices.GetDecorationExhibitedAt("ROOM_FLOORSMALL_0"));
        Assert.Null(choices.FindPoint("ROOM_NOWHERE_0"));
    }

    [Fact]
    public void The_debug_shortcuts_list_the_built_zones_points_and_add_the_test_decorations()
    {
        var shortcuts = _cafe.Scene.CreateObject("Shortcuts").AddComponent<DecorationShortcuts>();
        // The component is created by hand, so both systems are assigned before its methods are
        // called.
        shortcuts.zonesSystem = _cafe.Zones;
        shortcuts.decorationSystem = _decorations;

        Assert.Contains("ROOM_WALLSMALL_1", shortcuts.GetExhibitionPoints());
        shortcuts.AddTestDecorations();
        Assert.Equal(5, _decorations.UnlockedDecorations.Count);

        // PutDecoration takes no arguments and works from these two fields, so they are set first.
        // The same kind stands on a small floor point in an earlier test, so placing it does not
        // depend on the point's size.
        shortcuts.decorationId = _decorations.UnlockedDecorations.First(d => d.Model.StaticModel.ID == "DECO_CHRISTMAS_SMALL_TREE").Model.UniqueID;
        shortcuts.exhibitionPoint = "ROOM_FLOORMEDIUM_0";
        shortcuts.PutDecoration();
        Assert.NotNull(_decorations.FindAt("ROOM_FLOORMEDIUM_0"));
        shortcuts.RemoveDecoration();
        Assert.Null(_decorations.FindAt("ROOM_FLOORMEDIUM_0"));
    }
}
