/*
 * Collects what an element needs for a level into a new list of chips on each call. An improvement
 * first gets a chip for its zone's level, then come the rows of the requirements system in the
 * order it returns them.
 */
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Zones.Requirements;

public sealed class RequirementsUIModelService : IRequirementsUIModelService
{
    public const string IMPROVEMENT = "IMPROVEMENT";

    private readonly IImprovementsSystem _improvements;
    private readonly IZonesSystem _zones;
    private readonly IRequirementsSystem _requirements;
    private readonly IUIIconService _icons;
    /// <summary>
    /// Only handed on to the chips, which accept null.
    /// </summary>
    private readonly IInfluencersSystem? _influencers;

    public RequirementsUIModelService(
        IImprovementsSystem improvements, IZonesSystem zones, IRequirementsSystem requirements, IUIIconService icons, IInfluencersSystem? influencers = null)
    {
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
        _influencers = influencers;
    }

    public IReadOnlyList<IRequirementUIModel> GetTotalRequirements(string id, int level, string context)
    {
        var models = new List<IRequirementUIModel>();
        // Other contexts do not query the improvements system at all. An improvement id that finds
        // nothing only leaves out the zone chip; the rows below are still added.
        if (context == IMPROVEMENT && _improvements.GetImprovement(id) is IImprovement improvement)
        {
            // May be null; the chip then uses the improvement's zone id and counts the zone as
            // level 0.
            var zone = _zones.Find(improvement.ZoneId) as ICafeZone;
            models.Add(new ImprovementZoneLevelRequirementUIModel(improvement, zone, _icons));
        }

        // The requested level matters only here, since the zone chip takes its level from the
        // improvement itself.
        foreach (var requirement in _requirements.GetTotalLevelRequirements(id, level))
        {
            models.Add(new RequirementUIModel(requirement, _influencers, _icons));
        }

        return models;
    }
}
