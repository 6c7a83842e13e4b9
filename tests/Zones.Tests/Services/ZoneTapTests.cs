/*
 * Checks which menu a zone opens when tapped and when its construction ends. Taps go straight to
 * the events listener, without input or camera, and a recording UI turns each call into a line of
 * text. The lists are compared whole, so an extra menu fails as surely as a wrong one.
 */
using Autofac;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Zones.Tests.Services;

public sealed class ZoneTapTests
{
    /// <summary>
    /// Returns the city with its UI, as the tests need both. The caller owns the city and must
    /// dispose it, which each test does through a using variable after taking the pair apart.
    /// </summary>
    private static (TestZones Cafe, RecordingCafeUI UI) Cafe(bool plotsNeedCrop = false)
    {
        var ui = new RecordingCafeUI();
        var cafe = TestZones.Create(b =>
        {
            b.RegisterInstance(ui).As<ICafeUISystem>();
            b.RegisterInstance(new Crops(plotsNeedCrop)).As<IZoneCropChoiceService>();
        });
        return (cafe, ui);
    }

    [Theory]
    [InlineData("SHELF_1", "open warehouse WAREHOUSE")]
    [InlineData("WAREHOUSE", "open warehouse WAREHOUSE")]
    [InlineData("SUPPLIERS", "open suppliers SUPPLIERS")]
    [InlineData("ROOM", "open parent ROOM")]
    [InlineData("TABLE_1", "open improvements TABLE_1")]
    [InlineData("COUNTER", "open improvements COUNTER")]
    [InlineData("COFFEE_MACHINE", "open kitchen converter COFFEE_MACHINE")]
    [InlineData("TABLE_3", "open not built TABLE_3")]
    public void A_tapped_zone_opens_the_menu_of_its_kind(string zoneId, string expected)
    {
        var (cafe, ui) = Cafe();
        using var _ = cafe;

        cafe.Resolve<IZonesEventsListenerProxy>().OnZoneClicked(cafe.Zone(zoneId));

        Assert.Equal([expected], ui.Calls);
    }

    [Fact]
    public void A_built_kitchen_under_a_parent_opens_nothing_and_a_plot_without_a_crop_asks_for_one()
    {
        var (cafe, ui) = Cafe(plotsNeedCrop: true);
        using var _ = cafe;
        var proxy = cafe.Resolve<IZonesEventsListenerProxy>();
        var garden = cafe.Zone("GARDEN");
        // The garden is built before the plot.
        garden.Build.LevelUpInstantly();
        var plot = cafe.Zone("PLOT_1");
        plot.Build.LevelUpInstantly();
        // Building can itself open menus, as the last test shows, so those calls are dropped
        // before the tap.
        ui.Calls.Clear();

        proxy.OnZoneClicked(plot);
        Assert.Equal(["open crop choice PLOT_1"], ui.Calls);

        var machine = cafe.Zone("COFFEE_MACHINE");
        // Retypes a built machine that has a parent, which gives the case of a kitchen inside
        // another zone without needing one in the scene.
        machine.Model.template.zoneType = "Kitchen";
        ui.Calls.Clear();
        proxy.OnZoneClicked(machine);
        Assert.Empty(ui.Calls);
    }

    [Fact]
    public void At_the_end_of_a_construction_the_open_popups_close_and_the_built_zones_menu_opens()
    {
        var (cafe, ui) = Cafe();
        using var _ = cafe;
        var table = cafe.Zone("TABLE_3");
        table.Build.LevelUp();
        // The two popups must be visible beforehand, since the end of the construction is expected
        // to hide them before it opens the table's menu.
        ui.SetVisible(ui.notEnoughBuildersPopup, true);
        ui.SetVisible(ui.notBuiltZoneMenuController, true);
        ui.Calls.Clear();

        table.Build.FinishBuildingProcess();

        Assert.Equal(["hide not enough builders", "hide not built", "open improvements TABLE_3", "footer"], ui.Calls);
    }

    /// <summary>
    /// Gives the same answer for any plot, so a test chooses the crop question once, when it
    /// creates the city.
    /// </summary>
    private sealed class Crops(bool needed) : IZoneCropChoiceService
    {
        public bool NeedsCropChoice(Cafe.Domains.Zones.Module.ZoneController plot) => needed;
    }
}
