/*
 * Gives the zone itself the shape of an improvement entry, so that it can stand in the same list
 * as real improvements. Level follows the live zone on each read, while the id, state and
 * requirement are fixed.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>The list's first entry, the zone itself: its upgrade is the zone's level-up.</summary>
public sealed class ZoneLevelImprovementMiniUIModel : IZoneImprovementMiniUIModel
{
    public const string BUILD_ID = "BUILD";
    public const string BuildIcon = "icon_improvement_zone_build";

    private readonly ICafeZone _zone;
    private readonly IAssetProvider _assets;

    public ZoneLevelImprovementMiniUIModel(ICafeZone zone, IAssetProvider assets)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    /// <summary>
    /// The same for each zone, so it marks the kind of entry and cannot identify the zone.
    /// </summary>
    public string Id => BUILD_ID;

    public eZoneImprovementState State => eZoneImprovementState.UPGRADEABLE;

    public int Level => _zone.Level;

    public Sprite? Icon => ZoneSprites.Load(_assets, BuildIcon);

    public string? RequiredType => null;

    public int RequiredLevel => -1;
}
