using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>
/// A parking's earnings: the attribute is a multiple of the base payment, so the next level pays (multiple + gain)
/// times the base, and the text is the money that adds.
/// </summary>
public sealed class FlatProduceMoneyImprovementUIModel(
    IImprovement improvement, ICafeZone? zone, IAttributeUIModel attribute, ImprovementModelServices services)
    : ZoneImprovementUIModel(improvement, zone, attribute, services)
{
    protected override string DeltaBonusFormattedInternal()
    {
        var value = Attribute.Value;
        var baseValue = Attribute.BaseValue;
        if (baseValue == 0f)
        {
            return "+" + Services.Prettifier.ToShortNumber(0d);
        }

        var next = ((value / baseValue) + NextDelta) * baseValue;
        return "+" + Services.Prettifier.ToShortNumber(next - value);
    }
}
