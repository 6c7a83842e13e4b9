/*
 * Checks which construction the builders popup offers to finish for gems and when it offers the
 * way to the shop. The popup is opened without a zone id and picks the zone from the builds under
 * way, so a test must start its builds before calling Open.
 */
using Cafe.Domains.Zones.Common;

namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>The popup shown when every builder is at work.</summary>
public sealed class NotEnoughBuildersPopupTests : IDisposable
{
    private readonly ZoneScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Cafe.UI.Screens.Zones.NotEnoughBuildersPopup Popup => _world.Builders.View;

    /// <summary>
    /// Waits for the end of the transition and then runs a layout pass, so that a tap finds the
    /// buttons in their final place.
    /// </summary>
    private void Open()
    {
        _world.Builders.ShowMenu();
        _world.World.RunUntil("the popup shows", () => Popup.IsVisible && !Popup.IsTransitioning, 2);
        _world.World.Layout();
    }

    /// <summary>
    /// TABLE_2 is started and finished at once, which leaves TABLE_1 and COUNTER_DESK_2 under
    /// construction. COUNTER_DESK_2 was started last and is still the one chosen, so the choice
    /// goes by the end of the build and not by the order of starting.
    /// </summary>
    [Fact]
    public void It_shows_the_construction_that_ends_first_and_its_gem_price_and_finishes_that_one()
    {
        _world.Models.Zone("TABLE_1").Build.LevelUp();
        _world.Models.Zone("TABLE_2").Build.LevelUp();
        _world.Models.Zone("TABLE_2").Build.FinishBuildingProcess();
        _world.Models.Zone("COUNTER_DESK_2").Build.LevelUp();

        Open();

        Assert.Equal("COUNTER_DESK_2", Popup.Model!.ZoneId);
        Assert.Equal("2", Popup._gemsButton!._costLabel!.Text);
        Assert.True(Popup._shopButton!.SceneObject.ActiveSelf);
        _world.World.Tap(Popup._gemsButton.SceneObject);
        var spend = Assert.Single(_world.Models.Purchases.Calls);
        Assert.Equal("COUNTER_DESK_2", spend.ItemId);
    }

    /// <summary>
    /// One build is started on purpose: with none under way the shop button is hidden as well, and
    /// the test would not show the effect of owning four builders.
    /// </summary>
    [Fact]
    public void With_every_builder_owned_the_way_to_the_shop_is_hidden()
    {
        _world.Models.Resource.Set(BuilderResources.RESOURCE, 4);
        _world.Models.Zone("TABLE_1").Build.LevelUp();

        Open();

        Assert.False(Popup._shopButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_nothing_under_construction_it_shows_empty_without_failing()
    {
        Open();

        Assert.Null(Popup.Model);
        Assert.False(Popup._shopButton!.SceneObject.ActiveSelf);
        Assert.Equal(string.Empty, Popup._zoneLabel!.Text);
    }
}
