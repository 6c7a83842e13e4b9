using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>The first city's counter built, with the display places of its layout to put products on.</summary>
public static class CounterDisplays
{
    /// <summary>The counter at level 1; how many of its display places are in use follows the display-slot bonus.</summary>
    public static ICounterZone Build(TestZones cafe)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var counter = Assert.IsAssignableFrom<ICounterZone>(cafe.Zone("COUNTER"));
        var zone = counter.Zone;
        zone.Model.level = 1;
        zone.RefreshZoneLogic();
        return counter;
    }
}
