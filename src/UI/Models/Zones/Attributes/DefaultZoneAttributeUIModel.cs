using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>An attribute this screen cannot compute for the zone: nothing to show.</summary>
public sealed class DefaultZoneAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public override float BaseValue => 0f;

    public override float Value => 0f;

    public override string FormattedValue => string.Empty;
}
