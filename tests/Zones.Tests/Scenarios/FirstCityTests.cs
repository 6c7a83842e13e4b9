/*
 * Plays the first city through the test fixture and checks what its zones show and allow as they
 * grow. Most checks compare the name of the shown template, which combines a prefix, a two-digit
 * visual level and sometimes a building or hidden suffix. Builds are either run in simulated time,
 * which also tests their length, or finished at once when only the resulting level matters.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class FirstCityTests
{
    /// <summary>
    /// The empty error log matters as much as the count of 20, since a view that cannot be bound is
    /// logged rather than thrown.
    /// </summary>
    [Fact]
    public void The_first_city_registers_every_zone_in_its_hierarchy_at_its_initial_level()
    {
        using var cafe = TestZones.Create();

        Assert.Equal(20, cafe.Zones.Zones.Count);
        Assert.Empty(cafe.Log.Errors);
        Assert.Equal("ROOM", cafe.Zone("COUNTER").Hierarchy.ParentZone?.Model.id);
        Assert.Equal("COUNTER", cafe.Zone("COUNTER_DESK_2").Hierarchy.ParentZone?.Model.id);
        Assert.Equal("KITCHEN", cafe.Zone("OVEN").Hierarchy.ParentZone?.Model.id);
        Assert.Null(cafe.Zone("ROOM").Hierarchy.ParentZone);
        Assert.Equal(1, cafe.Zone("ROOM").Model.level);
        Assert.True(cafe.Zone("TABLE_2").IsBuilt);
        Assert.False(cafe.Zone("TABLE_3").IsBuilt);
        Assert.Equal("Room_01", cafe.Shown("ROOM"));
        Assert.Equal("Table_01", cafe.Shown("TABLE_1"));
        Assert.Equal("Table_00", cafe.Shown("TABLE_3"));
    }

    [Fact]
    public void Zones_whose_conditions_are_not_met_show_their_hidden_look_until_they_are()
    {
        using var cafe = TestZones.Create();

        Assert.Equal("Parking_Hidden", cafe.Shown("PARKING"));
        Assert.Equal("Oven_Hidden", cafe.Shown("OVEN"));

        // The oven's condition depends on the kitchen's level. Reaching level 2 swaps the hidden
        // look for Oven_00, the look of a visible zone that is not yet built.
        cafe.Zone("KITCHEN").Build.LevelUp();
        cafe.RunUntil("the kitchen reaches level 2", () => cafe.Zone("KITCHEN").Model.level == 2, maxSeconds: 310);
        Assert.Equal("Oven_00", cafe.Shown("OVEN"));
    }

    [Fact]
    public void A_table_is_built_and_upgraded_through_its_build_job()
    {
        using var cafe = TestZones.Create();
        var table = cafe.Zone("TABLE_3");

        table.Build.LevelUp();
        Assert.True(table.Build.IsBuilding);
        // The building look carries the level being left, not the one being built: level 0 to 1
        // shows Table_00_Building, and level 1 to 2 shows Table_01_Building.
        Assert.Equal("Table_00_Building", cafe.Shown("TABLE_3"));
        cafe.RunUntil("table 3 is built", () => table.IsBuilt, maxSeconds: 11);
        Assert.Equal("Table_01", cafe.Shown("TABLE_3"));
        Assert.Equal(2, table.Slots.FindSlots(s => s.Type == (int)eSlotType.CLIENT).Count);
        Assert.Equal(100f, table.Cost);

        table.Build.LevelUp();
        // Steps are sixtieths of a second, so this is 30 seconds. The level must still be 1 then
        // and reach 2 within the next 31, which places the build's length between 30 and 61
        // seconds.
        cafe.Step(30 * 60);
        Assert.Equal(1, table.Model.level);
        Assert.Equal("Table_01_Building", cafe.Shown("TABLE_3"));
        cafe.RunUntil("table 3 reaches level 2", () => table.Model.level == 2, maxSeconds: 31);

        Assert.Equal("Table_02", cafe.Shown("TABLE_3"));
        Assert.Equal(3, table.Slots.FindSlots(s => s.Type == (int)eSlotType.CLIENT).Count);
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void Converter_levels_past_the_visual_cap_keep_the_last_template()
    {
        using var cafe = TestZones.Create();
        var machine = cafe.Zone("COFFEE_MACHINE");

        while (machine.Model.level < 5)
        {
            machine.Build.LevelUp();
            // Ends the timer at once. The loop depends on this call raising the level, as its
            // condition reads nothing else.
            machine.Build.FinishBuildingProcess();
        }

        Assert.Equal("CoffeeMachine_03", cafe.Shown("COFFEE_MACHINE"));
    }

    /// <summary>
    /// The tutorial flag is read at each query: switching it flips the answer without enabling the
    /// indicators again. The plot is asked with the tutorial already done, so only its unbuilt
    /// parent can hold its indicators back.
    /// </summary>
    [Fact]
    public void Indicators_need_the_first_tutorial_and_a_built_parent()
    {
        using var cafe = TestZones.Create();
        cafe.Tutorials.FirstTutorialDone = false;
        var table = cafe.Zone("TABLE_3");
        table.EnableWorldIndicators();
        Assert.False(table.ShouldShowBuildIndicator);

        cafe.Tutorials.FirstTutorialDone = true;
        Assert.True(table.ShouldShowBuildIndicator);

        var plot = cafe.Zone("PLOT_1");
        plot.EnableWorldIndicators();
        Assert.False(plot.ShouldShowBuildIndicator);
        Assert.False(plot.ShouldShowUpgradeIndicator());
    }
}
