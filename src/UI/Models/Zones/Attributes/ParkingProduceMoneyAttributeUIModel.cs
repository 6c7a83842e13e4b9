/*
 * Shows the payment of one parking spot, asking the parking for both the plain and the full
 * figure.
 */
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>What one parking spot pays, before and with the parking's bonuses.</summary>
public sealed class ParkingProduceMoneyAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, ProductionAttributeSources sources)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public override float BaseValue => (float)(sources.Parking?.Value.GetBasePaymentForSingleSpot(ZoneId) ?? 0d);

    /// <summary>
    /// The parking's own figure is used as it is, without adding Bonus here; with no parking source
    /// both values are 0.
    /// </summary>
    public override float Value => (float)(sources.Parking?.Value.GetPaymentForSingleSpot(ZoneId) ?? 0d);

    public override string FormattedValue => sources.Prettifier.ToShortNumber(Value);
}
