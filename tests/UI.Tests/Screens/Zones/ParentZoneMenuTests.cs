/*
 * Checks the menu of ROOM, a zone that holds others, and the lists of what its next level unlocks
 * and requires. Tests put rows into the requirements of the models' world, usually before opening
 * the menu, because the lists are filled from them. A build or level change made afterwards
 * reaches the widgets through a handler or a Refresh call. The two lists treat a repeated refresh
 * differently, and the last two tests hold them to that.
 */
using Cafe.Domains.Economy.Requirements.Module;

namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>The menu of a zone that holds others, with what its next level unlocks and needs.</summary>
public sealed class ParentZoneMenuTests : IDisposable
{
    private readonly ZoneScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Cafe.UI.Screens.Zones.ParentZoneMenu Menu => _world.Parent.View;

    /// <summary>
    /// Money is 2000 against a price of 600, so it is the research requirement that locks the
    /// level. The price is then read from the button inside the locked content.
    /// </summary>
    [Fact]
    public void It_shows_the_next_levels_price_what_it_unlocks_and_what_it_needs()
    {
        _world.Models.Money.Money = 2000;
        _world.Models.Requirements.UnlockedBy.Add(new RequirementStaticModel("IMP_ROOM", "Improvement", 1, "Zone", "ROOM", 2));
        _world.Models.Requirements.Add("ROOM", 2, "Research", "INV_ROOM");

        _world.OpenParent("ROOM");

        var expand = Menu._expandWidget!;
        Assert.Equal("1", Menu._titleWidget!._level!.Text);
        Assert.Equal("600", expand._lockedFakeButton!._costLabel!.Text);
        Assert.True(expand._lockedContent!.ActiveSelf);
        Assert.True(expand._nextLevelInfoContainer!.ActiveSelf);
        Assert.Single(expand._unlocksWidget!.Widgets);
        Assert.Single(expand._requirementsWidget!.Widgets);
        Assert.Equal(["centre ROOM"], _world.Camera.Calls);
    }

    /// <summary>
    /// Covers the whole course of a build: start, moving bar, and request to finish for gems.
    /// </summary>
    [Fact]
    public void Building_shows_the_moving_bar_and_the_gem_price_and_the_finish_button_asks_for_gems()
    {
        _world.Models.Money.Money = 2000;
        _world.OpenParent("ROOM");
        var expand = Menu._expandWidget!;

        _world.World.Tap(expand._expandButton!.SceneObject);
        Menu.OnZoneBuildStarted("ROOM");

        Assert.True(expand._upgradingContent!.ActiveSelf);
        // The slider is held to a lower bound than the model's progress, 0.05 against 0.1, so the
        // check does not depend on an exact match between the two.
        _world.World.RunUntil("some building", () => _world.Models.Zone("ROOM").Build.Progress > 0.1f, 60);
        _world.World.Step();
        Assert.True(expand._progressSlider!.Value > 0.05f);
        // The finish button came up with the build, so it is laid out before it is tapped.
        _world.World.Layout();
        _world.World.Tap(expand._instantExpandButton!.SceneObject);
        var spend = Assert.Single(_world.Models.Purchases.Calls);
        Assert.Equal(("Build", "ROOM"), (spend.ItemType, spend.ItemId));
    }

    /// <summary>
    /// The unlock row is present when the menu opens, so the empty list at the end shows that chips
    /// were removed and not merely never made.
    /// </summary>
    [Fact]
    public void At_the_top_level_the_next_level_block_is_hidden_and_its_chips_are_gone()
    {
        _world.Models.Requirements.UnlockedBy.Add(new RequirementStaticModel("IMP_ROOM", "Improvement", 1, "Zone", "ROOM", 2));
        _world.OpenParent("ROOM");
        var zone = _world.Models.Zone("ROOM");
        // The level is written straight into the model, which brings no event with it; the menu
        // learns of it from the Refresh below.
        zone.Model.level = zone.Model.template.maxLevel;

        Menu.Refresh();

        var expand = Menu._expandWidget!;
        Assert.True(expand._maxLevelContent!.ActiveSelf);
        Assert.False(expand._nextLevelInfoContainer!.ActiveSelf);
        Assert.Empty(expand._unlocksWidget!.Widgets);
    }

    /// <summary>
    /// The row is added after the list was filled for level 1. Refresh(1) finds the same level and
    /// leaves the list empty, while Refresh(2) reads the rows again. NextLevel is the given level
    /// plus one, hence 3.
    /// </summary>
    [Fact]
    public void The_unlocks_list_ignores_a_refresh_at_its_level_and_lists_anew_at_another()
    {
        _world.OpenParent("ROOM");
        var unlocks = Menu._expandWidget!._unlocksWidget!;
        Assert.Empty(unlocks.Widgets);
        _world.Models.Requirements.UnlockedBy.Add(new RequirementStaticModel("IMP_ROOM", "Improvement", 1, "Zone", "ROOM", 2));

        unlocks.Refresh(1);
        Assert.Empty(unlocks.Widgets);

        unlocks.Refresh(2);
        Assert.Single(unlocks.Widgets);
        Assert.Equal(3, unlocks.NextLevel);
    }

    /// <summary>
    /// Unlike the unlocks, requirements can be met while the level stays the same, so this list has
    /// to redraw on Refresh(1). The check mark is read from the chip found earlier, so the chip on
    /// display must remain that same object.
    /// </summary>
    [Fact]
    public void The_requirements_list_redraws_its_chips_on_a_refresh_at_the_same_level_and_a_tap_navigates()
    {
        var row = _world.Models.Requirements.Add("ROOM", 2, "Research", "INV_ROOM");
        _world.OpenParent("ROOM");
        var requirements = Menu._expandWidget!._requirementsWidget!;
        var chip = Assert.Single(requirements.Widgets);
        Assert.False(chip._check!.SceneObject.ActiveSelf);

        _world.Models.Requirements.Satisfy(row);
        requirements.Refresh(1);
        Assert.True(chip._check.SceneObject.ActiveSelf);

        _world.World.Tap(chip._button!.SceneObject);
        // The request reads source>target for the ids and then for the types: from ROOM as a BUILD
        // to INV_ROOM as Research.
        Assert.Equal(["ROOM>INV_ROOM BUILD>Research"], _world.Navigation.Requests);
    }
}
