using Cafe.Core.Formatting;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>
/// A production time: the attribute is the base divided by (1 + bonus), so the next level divides the base by
/// (current ratio + gain), and the text is the time it saves.
/// </summary>
public sealed class TimeReductionImprovementUIModel(
    IImprovement improvement, ICafeZone? zone, IAttributeUIModel attribute, ImprovementModelServices services)
    : ZoneImprovementUIModel(improvement, zone, attribute, services)
{
    protected override string DeltaBonusFormattedInternal()
    {
        var value = Attribute.Value;
        var baseValue = Attribute.BaseValue;
        if (value == 0f)
        {
            return "-" + 0f.ToShortReadableDuration(Services.Texts);
        }

        var next = baseValue / ((baseValue / value) + NextDelta);
        return "-" + (value - next).ToShortReadableDuration(Services.Texts);
    }
}
