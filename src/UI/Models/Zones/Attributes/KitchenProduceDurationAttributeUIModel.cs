/*
 * Gives a converter's batch time from the recipe of the item it is set to, shortened by the zone's
 * duration bonus.
 */
using Cafe.Core.Formatting;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>How long a converter takes for one batch of its product, its speed bonus taken off.</summary>
public sealed class KitchenProduceDurationAttributeUIModel(
    string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services, IKitchenConverterZone? converter, ProductionAttributeSources sources)
    : ZoneAttributeUIModel(zoneId, attribute, services)
{
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";

    /// <summary>
    /// No converter, no item set or no recipe for the item each give 0, which stays 0 after the
    /// bonus, so callers need no null check.
    /// </summary>
    public override float BaseValue =>
        converter?.ConverterZoneModel.ItemId is { Length: > 0 } item && sources.Products.GetRecipeForItem(item) is { } recipe ? recipe.ProductionTime : 0f;

    public override float Value => ProduceDurations.WithBonus(BaseValue, Bonus(PRODUCE_DURATION));

    public override string FormattedValue => Value.ToShortReadableDuration(Services.Texts);
}
