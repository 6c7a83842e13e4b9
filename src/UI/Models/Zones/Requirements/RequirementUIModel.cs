/*
 * Adapts a requirement of the economy to the chip interface, passing each read on to the
 * requirement so that the answers stay current. The influencers system is asked only to decide
 * Locked.
 */
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>One requirement row of the current game.</summary>
public sealed class RequirementUIModel : IRequirementUIModel
{
    public const string INFLUENCER = "Influencer";
    /// <summary>
    /// Other models and the unlock filter compare owner types with this value or look up icons by
    /// it, so changing it affects them too.
    /// </summary>
    public const string ZONE = "Zone";

    private readonly IRequirement _requirement;
    /// <summary>
    /// May be null; an influencer requirement then reads as locked.
    /// </summary>
    private readonly IInfluencersSystem? _influencers;
    private readonly IUIIconService _icons;

    public RequirementUIModel(IRequirement requirement, IInfluencersSystem? influencers, IUIIconService icons)
    {
        _requirement = requirement ?? throw new ArgumentNullException(nameof(requirement));
        _influencers = influencers;
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public string RequirementType => _requirement.RequirementType;

    public bool Satisfied => _requirement.IsSatisfied();

    // An influencer the player has not met yet is shown darker than one that is simply not done.
    public bool Locked =>
        RequirementType == INFLUENCER
        && !(_influencers is { } influencers && (influencers.IsCompleted(RequiredId) || influencers.IsCurrent(RequiredId)));

    public Sprite? Icon => _icons.GetIcon(RequirementType, RequiredId);

    /// <summary>
    /// A zone at level 1 is just the zone being built, so the number appears only from level 2 on.
    /// </summary>
    public bool ShowLevel => RequirementType == ZONE && RequiredLevel > 1;

    public string RequiredId => _requirement.RequiredId;

    public int RequiredLevel => _requirement.RequiredLevel;

    public override string ToString() => "[" + RequiredId + "]";
}
