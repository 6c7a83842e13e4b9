/*
 * Shows the zone's bonus for the attribute's id through the record's Format and the invariant
 * culture; the base is zero, so the value equals the bonus.
 */
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>A bonus shown through the attribute's own format.</summary>
public sealed class ZonePercentageZoneAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public override float BaseValue => 0f;

    public override float Value => BaseValue + Bonus(Id);

    public override string FormattedValue => Services.Formats.Format(System.Globalization.CultureInfo.InvariantCulture, Attribute.Format, Value);
}
