using System.Globalization;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>Storage that only the bonus gives: the zone's storage bonus, in whole units.</summary>
public sealed class StorageAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string STORAGE_AMOUNT = "STORAGE_AMOUNT";

    public override float BaseValue => 0f;

    public override float Value => BaseValue + Bonus(STORAGE_AMOUNT);

    public override string FormattedValue => ((int)Value).ToString(CultureInfo.InvariantCulture);
}
