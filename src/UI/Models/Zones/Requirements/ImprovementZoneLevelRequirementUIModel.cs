/*
 * Compares a zone's current level with the level that ImprovementLock works out for an
 * improvement. Nothing is cached, so a chip that is already on screen reads as satisfied once the
 * zone has levelled up.
 */
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>The zone level that an improvement's next tier needs, as a chip of its own.</summary>
public sealed class ImprovementZoneLevelRequirementUIModel : IRequirementUIModel
{
    private readonly IImprovement _improvement;
    private readonly ICafeZone? _zone;
    private readonly IUIIconService _icons;

    public ImprovementZoneLevelRequirementUIModel(IImprovement improvement, ICafeZone? zone, IUIIconService icons)
    {
        _improvement = improvement ?? throw new ArgumentNullException(nameof(improvement));
        _zone = zone;
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public string RequirementType => RequirementUIModel.ZONE;

    /// <summary>
    /// A missing zone counts as level 0. With a required level of 3, a zone at 2 fails and one at 3
    /// passes.
    /// </summary>
    public bool Satisfied => (_zone?.Level ?? 0) >= RequiredLevel;

    public bool Locked => false;

    public Sprite? Icon => _icons.GetIcon(RequirementUIModel.ZONE, RequiredId);

    public bool ShowLevel => true;

    /// <summary>
    /// Falls back to the improvement's own zone id, so the icon lookup still has an id when the
    /// zone is null.
    /// </summary>
    public string RequiredId => _zone?.Id ?? _improvement.ZoneId;

    public int RequiredLevel => ImprovementLock.RequiredZoneLevel(_improvement);

    public override string ToString() => "[" + RequiredId + "]";
}
