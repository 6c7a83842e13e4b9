/*
 * Shows a converter's input storage as the bonus alone, since the base is zero.
 */
using System.Globalization;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>A converter's input storage: its input storage bonus, in whole units.</summary>
public sealed class KitchenInputStorageAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string INPUT_STORAGE_AMOUNT = "INPUT_STORAGE_AMOUNT";

    public override float BaseValue => 0f;

    /// <summary>
    /// The cast drops the fraction before adding, so a bonus of 2.9 counts as 2 and the value
    /// agrees with its text.
    /// </summary>
    public override float Value => BaseValue + (int)Bonus(INPUT_STORAGE_AMOUNT);

    public override string FormattedValue => ((int)Value).ToString(CultureInfo.InvariantCulture);
}
