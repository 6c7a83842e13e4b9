/*
 * Checks the improvements menu of TABLE_1 by opening it in a ZoneScreensWorld, tapping its tiles
 * and buttons, and reading its widgets. The constructor gives the zone one improvement that can be
 * bought and one held back by research, and this must happen before a test opens the menu. Taps
 * act on the models, but several tests then call the menu's own On... handler to deliver the
 * matching event. The row starts with a tile for the zone itself, so index 0 is the zone and the
 * improvements follow in the order they were added.
 */
using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>The improvements menu of a built zone: its row of tiles, the build content and the selected improvement.</summary>
public sealed class ImprovementsZoneMenuTests : IDisposable
{
    private readonly ZoneScreensWorld _world = new();
    private readonly Domains.Economy.Improvements.Module.ImprovementController _seats;

    public ImprovementsZoneMenuTests()
    {
        // The first list holds the prices by level: buying the first level takes 80, and the
        // second then costs 400.
        _seats = _world.Models.Improvements.Add("IMP_SEATS", "TABLE_1", "SEATS_AMOUNT", [80, 400, 1500], [1, 1, 1]);
        _world.Models.Improvements.Add("IMP_LOCKED", "TABLE_1", "DISPLAY_SLOTS_AMOUNT", [80, 400], [1, 1]);
        // Level 1 of IMP_LOCKED waits for research INV_X. The owner type is given because the
        // requirement belongs to an improvement here and not to a zone.
        _world.Models.Requirements.Add("IMP_LOCKED", 1, "Research", "INV_X", ownerType: "Improvement");
    }

    public void Dispose() => _world.Dispose();

    private Cafe.UI.Screens.Zones.ImprovementsZoneMenu Menu => _world.Improvements.View;

    /// <summary>
    /// The zone's own tile is selected on opening, so the level-up panel and the attributes show,
    /// and the detail of an improvement stays hidden until its tile is tapped.
    /// </summary>
    [Fact]
    public void It_opens_on_the_zone_itself_with_the_level_up_panel_and_the_attributes_and_no_detail()
    {
        _world.OpenImprovements("TABLE_1");

        Assert.Equal(["BUILD", "IMP_SEATS", "IMP_LOCKED"], Menu._improvementsWidget!.Tiles.Select(t => t.ImprovementId));
        Assert.Equal("BUILD", Menu._improvementsWidget.Selected!.ImprovementId);
        Assert.True(Menu._expandWidget!.SceneObject.ActiveSelf);
        Assert.True(Menu._attributesWidget!.SceneObject.ActiveSelf);
        Assert.False(Menu._selectedImprovementWidget!.SceneObject.ActiveSelf);
        Assert.Equal("1", Menu._titleWidget!._level!.Text);
        Assert.Equal("100", Menu._expandWidget._expandButton!._costLabel!.Text);
        Assert.True(Menu._expandWidget._upgradeableContent!.ActiveSelf);
        Assert.Equal(["ZONE_ATTRIBUTE_SEATS_AMOUNT", "ZONE_ATTRIBUTE_DISPLAY_SLOTS_AMOUNT"], Menu._attributesWidget.Widgets.Select(w => w._descLabel!.Text));
    }

    /// <summary>
    /// The locked tile must name the right reason: its requirement is research, so the
    /// investigation badge shows and the zone-level badge does not.
    /// </summary>
    [Fact]
    public void Tiles_show_their_state_badges_and_a_locked_tile_its_reason()
    {
        _world.OpenImprovements("TABLE_1");
        var tiles = Menu._improvementsWidget!.Tiles;

        Assert.False(tiles[0]._newContent!.ActiveSelf);
        Assert.True(tiles[1]._newContent!.ActiveSelf);
        Assert.True(tiles[2]._lockedContent!.ActiveSelf);
        Assert.True(tiles[2]._lockedByInvestigationContent!.ActiveSelf);
        Assert.False(tiles[2]._lockedByZoneLevelContent!.ActiveSelf);
    }

    /// <summary>
    /// Follows one purchase from tap to display. Money starts at 100, the first level costs 80, and
    /// the 20 left cannot pay the 400 for the next level, so the tile turns capped.
    /// </summary>
    [Fact]
    public void Selecting_an_improvement_shows_its_detail_and_buying_it_raises_its_level()
    {
        _world.Models.Money.Money = 100;
        _world.OpenImprovements("TABLE_1");
        var tile = Menu._improvementsWidget!.Tiles[1];

        _world.World.Tap(tile._button!.SceneObject);

        Assert.False(Menu._expandWidget!.SceneObject.ActiveSelf);
        var detail = Menu._selectedImprovementWidget!;
        Assert.True(detail.SceneObject.ActiveSelf);
        Assert.Equal("IMP_SEATS_NAME", detail._titleText!.Text);
        Assert.Equal("+1", detail._valueDeltaText!.Text);
        Assert.True(detail._moneyButton!.Interactable);

        // The detail has only just appeared, so a layout pass is run to place its button before
        // the tap aims at it.
        _world.World.Layout();
        _world.World.Tap(detail._moneyButton.SceneObject);
        // The tap has bought the level in the model; this call hands the menu the level-up event,
        // after which the level text and the badge are read.
        Menu.OnImprovementLevelUp("IMP_SEATS");

        Assert.Equal(1, _seats.Model.Level);
        Assert.Equal(20d, _world.Models.Money.Money);
        Assert.Equal("1", detail._levelText!.Text);
        Assert.True(tile._cappedContent!.ActiveSelf);
    }

    /// <summary>
    /// Selection works in both directions: tapping tile 0 must undo what tapping tile 1 did,
    /// swapping the detail for the level-up panel.
    /// </summary>
    [Fact]
    public void Selecting_the_zone_again_brings_back_the_level_up_panel()
    {
        _world.OpenImprovements("TABLE_1");
        _world.World.Tap(Menu._improvementsWidget!.Tiles[1]._button!.SceneObject);

        _world.World.Layout();
        _world.World.Tap(Menu._improvementsWidget.Tiles[0]._button!.SceneObject);

        Assert.True(Menu._expandWidget!.SceneObject.ActiveSelf);
        Assert.False(Menu._selectedImprovementWidget!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The zone's tile shares the upgrade handler with the improvements, so its special id has to
    /// lead to the zone's build and not to an improvement purchase.
    /// </summary>
    [Fact]
    public void An_upgrade_of_the_zones_own_tile_is_a_build_of_the_zone()
    {
        _world.OpenImprovements("TABLE_1");

        Menu.OnImprovementUpgradeButtonClicked(ZoneLevelImprovementMiniUIModel.BUILD_ID);

        Assert.True(_world.Models.Zone("TABLE_1").Build.IsBuilding);
    }

    /// <summary>
    /// The panel is checked as hidden first, so that its later appearance can be put down to the
    /// build.
    /// </summary>
    [Fact]
    public void While_the_zone_is_built_the_locked_panel_covers_the_improvements_and_fills_its_bar()
    {
        _world.OpenImprovements("TABLE_1");
        var locked = Menu._lockedImprovementsWidget!;
        Assert.False(locked._content!.ActiveSelf);

        _world.World.Tap(Menu._expandWidget!._expandButton!.SceneObject);
        Menu.OnZoneBuildStarted("TABLE_1");

        Assert.True(locked._content.ActiveSelf);
        Assert.True(Menu._expandWidget._upgradingContent!.ActiveSelf);
        // The world's frames also step the models, so running them lets the build time pass. The
        // wait ends with 30 left, and the slider range around one half leaves room for the size of
        // a frame.
        _world.World.RunUntil("half the build", () => _world.Models.Zone("TABLE_1").Build.RemainingTime <= 30f, 40);
        // One more frame lets the bar take up the time just reached in the model.
        _world.World.Step();
        Assert.InRange(locked._progressSlider!.Value, 0.45f, 0.6f);
        Assert.NotEqual(string.Empty, locked._progressTimeLabel!.Text);
    }

    /// <summary>
    /// TABLE_1 really is under construction here, but the event names TABLE_2. The panel may stay
    /// hidden only because the menu compares the event's zone with its own.
    /// </summary>
    [Fact]
    public void A_build_start_of_another_zone_leaves_the_menu_as_it_is()
    {
        _world.OpenImprovements("TABLE_1");
        _world.Models.Zone("TABLE_1").Build.LevelUp();

        Menu.OnZoneBuildStarted("TABLE_2");

        Assert.False(Menu._lockedImprovementsWidget!._content!.ActiveSelf);
    }

    /// <summary>
    /// The button is first seen enabled with 100 against a price of 80. Changing the money in the
    /// model is followed by OnMoneyUpdated, which brings both the open detail and the tile in line
    /// with the 10 that remain.
    /// </summary>
    [Fact]
    public void When_the_money_runs_out_the_upgrade_button_and_the_tile_say_so()
    {
        _world.Models.Money.Money = 100;
        _world.OpenImprovements("TABLE_1");
        var tile = Menu._improvementsWidget!.Tiles[1];
        _world.World.Tap(tile._button!.SceneObject);
        var button = Menu._selectedImprovementWidget!._moneyButton!;
        Assert.True(button.Interactable);

        _world.Models.Money.Money = 10;
        Menu.OnMoneyUpdated();

        Assert.False(button.Interactable);
        Assert.True(tile._cappedContent!.ActiveSelf);
    }
}
