using System.Globalization;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>A count that starts from a base and grows by the zone's bonus of the attribute's id, in whole units.</summary>
public sealed class ZoneFlatZoneAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, int baseValue)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public override float BaseValue => baseValue;

    public override float Value => BaseValue + Bonus(Id);

    public override string FormattedValue => ((int)Value).ToString(CultureInfo.InvariantCulture);
}
