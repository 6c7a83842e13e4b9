/*
 * Presents a zone that is still to be built, with its texts, price, requirements and icon, and
 * follows the construction once it has started. Values are read from the live zone each time, so
 * the same instance serves before and during the build.
 */
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones;

public sealed class ZoneNotBuiltUIModel : IZoneNotBuiltUIModel
{
    private readonly ICafeZone _zone;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IRequirementsSystem _requirements;
    private readonly IAssetProvider _assets;
    private readonly ILocalizationService _texts;

    public ZoneNotBuiltUIModel(ICafeZone zone, ITimeToGemsService timeToGems, IRequirementsSystem requirements, IAssetProvider assets, ILocalizationService texts)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    }

    /// <summary>
    /// The plain key, not the UniqueLocalizationKey that ZoneTitleUIModel uses for its title.
    /// </summary>
    private string Key => _zone.LocalizationKey;

    /// <summary>
    /// With the key "OVEN" this reads "NOT_BUILT_OVEN_TITLE"; the description below follows the
    /// same pattern with "_DESC".
    /// </summary>
    public string TitleText => _texts.GetText("NOT_BUILT_" + Key + "_TITLE", ZoneUISheets.ZONES);

    /// <summary>
    /// Has no "NOT_BUILT_" prefix, so "OVEN" reads "OVEN_NAME".
    /// </summary>
    public string DetailText => _texts.GetText(Key + "_NAME", ZoneUISheets.ZONES);

    public string DetailDescText => _texts.GetText("NOT_BUILT_" + Key + "_DESC", ZoneUISheets.ZONES);

    public double Cost => _zone.Cost;

    // The first level's requirements, whatever level the zone holds: this menu is about building it.
    public bool HasPendingRequirements => _requirements.HasPendingLevelRequirements(_zone.Id, 1);

    /// <summary>
    /// Comes from the zone's next level, so unlike the requirement check above it depends on the
    /// level the zone holds.
    /// </summary>
    public float BuildTime => _zone.NextLevelBuildDuration;

    public bool IsBuilding => _zone.Construction.IsBuilding;

    public float RemainingTime => _zone.Construction.RemainingTime;

    public float Progress => _zone.Construction.Progress;

    /// <summary>
    /// Falls or rises with RemainingTime, which is read afresh for each price.
    /// </summary>
    public int GemsFinishCost => _timeToGems.GetGemsCost(RemainingTime);

    /// <summary>
    /// Loaded on each read; a zone with a blank icon name gives null without asking the provider.
    /// </summary>
    public Sprite? ZoneIcon => ZoneSprites.Load(_assets, _zone.Icon);
}
