/*
 * Follows the markers that stand at zones by checking whether their scene objects are active. The
 * first two tests use markers that a zone's view already holds, driven through the zone or
 * directly by Show and Hide, while the last one puts a special marker together by hand. Hiding can
 * still be under way after a call, which IsHiding reports, so the tests step the cafe before they
 * read the final state.
 */
using Cafe.Domains.Zones.Indicators;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public sealed class ZoneMarkersTests
{
    [Fact]
    public void A_buildable_zone_shows_its_build_marker_until_its_construction_starts()
    {
        using var cafe = TestZones.Create();
        var table = cafe.Zone("TABLE_3");
        var marker = Assert.IsType<ZoneBuildeableIndicator>(table.CafeView!.buildeableIndicator);
        Assert.Equal("TABLE_3", marker.zoneId);
        Assert.False(marker.SceneObject.ActiveSelf);

        table.EnableWorldIndicators();
        Assert.True(marker.SceneObject.ActiveSelf);

        table.Build.LevelUp();
        // The refresh follows LevelUp so that the marker is judged against a zone already under
        // construction; the step after it lets the hiding end.
        table.RefreshWorldIndicators();
        cafe.Step(2);
        Assert.False(marker.SceneObject.ActiveSelf);
        Assert.False(marker.IsHiding);
    }

    [Fact]
    public void Hiding_an_inactive_marker_does_nothing_and_showing_it_again_keeps_it_visible()
    {
        using var cafe = TestZones.Create();
        var marker = (ZoneWorldIndicator)cafe.Zone("ROOM").CafeView!.upgradeableIndicator!;

        marker.Hide();
        Assert.False(marker.IsHiding);
        marker.Show();
        marker.Hide();
        // Shown again right after Hide. Were the earlier hiding still to complete, the step below
        // would leave the marker inactive.
        marker.Show();
        cafe.Step(2);

        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.False(marker.IsHiding);
    }

    [Theory]
    [InlineData("TABLE_3", true)]
    [InlineData("PLOT_1", false)]
    public void The_special_build_marker_names_its_zone_and_shows_whether_it_can_be_built(string zoneId, bool buildable)
    {
        using var cafe = TestZones.Create();
        var holder = cafe.Scene.CreateObject("Special");
        // The marker is not handed these two children, so it has to find them under its holder.
        // After Refresh just one is active: the open one for TABLE_3, the locked one for PLOT_1.
        var locked = new Cafe.Engine.Scene.SceneObject(holder, "Locked");
        var open = new Cafe.Engine.Scene.SceneObject(holder, "Buildeable");
        var marker = holder.AddComponent<SpecialZoneBuildeableIndicator>();
        marker.zonesSystem = cafe.Zones;
        marker.SetData(zoneId);

        marker.Refresh();

        Assert.Equal(cafe.Zone(zoneId).CafeModel!.StaticModel.UniqueLocalizationKey + "_NAME", marker.Title);
        Assert.Equal(buildable, open.ActiveSelf);
        Assert.Equal(!buildable, locked.ActiveSelf);
    }
}
