/*
 * Gives a plot's growing time from the crop figures, shortened by the zone's duration bonus and
 * shown as a short readable duration.
 */
using Cafe.Core.Formatting;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>How long a plot's crop grows, its speed bonus taken off.</summary>
public sealed class GardenProduceDurationAttributeUIModel(
    string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, ProductionAttributeSources sources)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";

    public override float BaseValue => sources.Crops.ProduceDuration(ZoneId);

    /// <summary>
    /// The bonus divides rather than subtracts: 60 seconds with a bonus of 0.5 become 60 / 1.5 =
    /// 40.
    /// </summary>
    public override float Value => ProduceDurations.WithBonus(BaseValue, Bonus(PRODUCE_DURATION));

    public override string FormattedValue => Value.ToShortReadableDuration(Services.Texts);
}
