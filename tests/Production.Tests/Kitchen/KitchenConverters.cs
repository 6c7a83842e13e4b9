using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Kitchen;

/// <summary>The scenario cafe's machines as the kitchen itself builds them.</summary>
internal static class KitchenConverters
{
    public static KitchenConverterZoneController Of(TestZones cafe, string id = "COFFEE_MACHINE") =>
        Assert.IsType<KitchenConverterZoneController>(cafe.Zone(id));
}
