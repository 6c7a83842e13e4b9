/*
 * Checks how a zone's attributes are found through the bonus ids of its improvements, which a
 * small fake supplies for any zone.
 */
using Autofac;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Services;

public sealed class ZoneAttributesTests
{
    [Fact]
    public void A_zone_lists_the_attributes_of_its_improvements_in_order_and_skips_those_without_one()
    {
        using var cafe = TestZones.Create(b => b.RegisterInstance(new BonusIds()).As<IZoneImprovementBonusIds>());
        var attributes = cafe.Resolve<IZoneAttributesService>();

        Assert.Equal(["SPEED", "CAPACITY"], attributes.GetAttributesForZone("TABLE_1").Select(a => a.Id));
        Assert.Equal("+{0}", attributes.GetAttribute("CAPACITY")!.DeltaFormat);
        Assert.Null(attributes.GetAttribute("LUCK"));
        // Asking for an unknown attribute by id returns null and also logs an error.
        Assert.Contains(cafe.Log.Errors, e => e == "Could not find any attribute with id = LUCK");
    }

    private sealed class BonusIds : IZoneImprovementBonusIds
    {
        /// <summary>
        /// The id without an attribute sits between two valid ones, so the test shows that skipping
        /// it neither ends the list nor changes its order.
        /// </summary>
        public IReadOnlyList<string> GetImprovementBonusIds(string zoneId) => ["SPEED", "NO_ATTRIBUTE", "CAPACITY"];
    }
}
