/*
 * Reads the coffee machine's figures and takes it through a level-up, using the interfaces instead
 * of the controller class. Both tests first set level 3 directly on the model, so the expected
 * values are those of that level. The second then follows the construction from idle, through
 * building, to the next level.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.CafeZones;

/// <summary>A zone as the screens read and build it through its Primary interfaces.</summary>
public sealed class ZonePortsTests
{
    [Fact]
    public void An_employee_zone_gives_its_templates_figures_at_its_level_and_its_parent()
    {
        using var cafe = TestZones.Create();
        cafe.Zone("COFFEE_MACHINE").Model.level = 3;
        var zone = Assert.IsAssignableFrom<IEmployeeZone>(cafe.Zones.Find("COFFEE_MACHINE"));

        Assert.Equal(("COFFEE_MACHINE", 3, ZoneTypes.KitchenConverter), (zone.Id, zone.Level, zone.ZoneType));
        // MaxEmployees is the limit at the current level, while MaxWorkers below lists the limits
        // of all levels.
        Assert.Equal(("COOK", "KitchenConverter", 2), (zone.WorkerType, zone.ControllerType, zone.MaxEmployees));
        Assert.Equal([1, 1, 2, 2, 3], zone.MaxWorkers);
        Assert.Equal(("ZONE_KITCHENCONVERTER", "ZONE_COFFEE_MACHINE", "zone_kitchenconverter_icon"), (zone.LocalizationKey, zone.UniqueLocalizationKey, zone.Icon));
        Assert.Equal((300f, 300f), (zone.Cost, zone.NextLevelBuildDuration));
        Assert.Equal("KITCHEN", zone.Parent?.Id);
    }

    [Fact]
    public void A_level_up_through_the_construction_runs_its_build_and_finishing_it_takes_the_level()
    {
        using var cafe = TestZones.Create();
        cafe.Zone("COFFEE_MACHINE").Model.level = 3;
        var zone = Assert.IsAssignableFrom<ICafeZone>(cafe.Zones.Find("COFFEE_MACHINE"));
        // An idle construction reads as complete, with progress 1 and nothing remaining.
        Assert.Equal((false, 1f, 0f), (zone.Construction.IsBuilding, zone.Construction.Progress, zone.Construction.RemainingTime));

        zone.Construction.LevelUp();

        // No time is stepped after LevelUp, so the whole 300 remains. The level is still 3 while
        // the build runs and becomes 4 only once it is finished.
        Assert.Equal((true, 300f, 3), (zone.Construction.IsBuilding, zone.Construction.RemainingTime, zone.Level));
        zone.Construction.FinishBuildingProcess();
        Assert.Equal((false, 4), (zone.Construction.IsBuilding, zone.Level));
    }
}
