using System.Globalization;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>How much one harvest of a plot's crop gives, with its amount bonus in whole units.</summary>
public sealed class GardenProduceAmountAttributeUIModel(
    string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, ProductionAttributeSources sources)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string PRODUCE_AMOUNT = "PRODUCE_AMOUNT";

    public override float BaseValue => sources.Crops.ProduceAmount(ZoneId);

    public override float Value => BaseValue + (int)Bonus(PRODUCE_AMOUNT);

    public override string FormattedValue => ((int)Value).ToString(CultureInfo.InvariantCulture);
}
