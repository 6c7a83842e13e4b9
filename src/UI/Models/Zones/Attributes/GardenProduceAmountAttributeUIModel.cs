using System.Globalization;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Attributes;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>How much one harvest of a plot's crop gives, with its amount bonus in whole units.</summary>
public sealed class GardenProduceAmountAttributeUIModel(
    string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, PlotZoneController? plot, ProductionAttributeSources sources)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string PRODUCE_AMOUNT = "PRODUCE_AMOUNT";

    public override float BaseValue => Generator(plot, sources)?.StaticModel.ProduceAmount ?? 0f;

    public override float Value => BaseValue + (int)Bonus(PRODUCE_AMOUNT);

    public override string FormattedValue => ((int)Value).ToString(CultureInfo.InvariantCulture);

    internal static GardenGeneratorController? Generator(PlotZoneController? plot, ProductionAttributeSources sources) =>
        plot?.PlotModel?.CropType is { Length: > 0 } crop ? sources.Generators.Value.GetGeneratorForItem(crop) : null;
}
