/*
 * Turns one attribute record and one zone id into the values a menu shows. Subclasses supply the
 * numbers and their text and can call Bonus for the zone's share, while the name and the icon come
 * from the record through the shared services. Nothing is cached here, so each read asks the
 * services again.
 */
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>The part every attribute shares: its record's texts and picture, and the zone's bonus for an id.</summary>
public abstract class ZoneAttributeUIModel : IAttributeUIModel
{
    protected ZoneAttributeUIModel(string zoneId, ZoneAttributeStaticModel attribute, ZoneAttributeServices services)
    {
        ZoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        Attribute = attribute ?? throw new ArgumentNullException(nameof(attribute));
        Services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => Attribute.Id;

    public string DeltaFormat => Attribute.DeltaFormat;

    public abstract float BaseValue { get; }

    public abstract float Value { get; }

    public abstract string FormattedValue { get; }

    public string Name => Services.Texts.GetText(Attribute.LocalizationKey, ZoneUISheets.ZONES);

    public Sprite? Icon => ZoneSprites.Load(Services.Assets, Attribute.Icon);

    protected string ZoneId { get; }

    protected ZoneAttributeStaticModel Attribute { get; }

    protected ZoneAttributeServices Services { get; }

    /// <summary>
    /// The lookup takes the zone id as well as the bonus id, so the figure belongs to this zone.
    /// </summary>
    protected float Bonus(string bonusId) => Services.Bonuses.GetBonus(ZoneId, bonusId);
}
