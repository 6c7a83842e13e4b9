using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Module;

/// <summary>One requirement row: to reach <see cref="Level"/>, the owner needs <see cref="RequiredId"/>.</summary>
public sealed class RequirementStaticModel : IRequirementRow
{
    public RequirementStaticModel(string ownerId, string ownerType, int level, string requirementType, string requiredId, int requiredLevel, bool matchesAnyLevel = false)
    {
        OwnerId = ownerId ?? throw new ArgumentNullException(nameof(ownerId));
        OwnerType = ownerType ?? throw new ArgumentNullException(nameof(ownerType));
        Level = level;
        RequirementType = requirementType ?? throw new ArgumentNullException(nameof(requirementType));
        RequiredId = requiredId ?? throw new ArgumentNullException(nameof(requiredId));
        RequiredLevel = requiredLevel;
        MatchesAnyLevel = matchesAnyLevel;
    }

    public string OwnerId { get; }

    /// <summary>"Zone", "Research" or "Improvement": the table the row came from.</summary>
    public string OwnerType { get; }

    public int Level { get; }

    /// <summary>"Zone", "Research", "City" or "Influencer".</summary>
    public string RequirementType { get; }

    public string RequiredId { get; }

    /// <summary>Read only by the zone condition.</summary>
    public int RequiredLevel { get; }

    /// <summary>
    /// Set only on the default City row made for an owner without City rows. It gates every level, so that the answer
    /// for one level does not depend on the level an earlier question happened to ask.
    /// </summary>
    public bool MatchesAnyLevel { get; }

    public bool AppliesTo(int level) => MatchesAnyLevel || Level == level;

    public override string ToString() =>
        $"{OwnerType} {OwnerId} level {Level} needs {RequirementType} {RequiredId} level {RequiredLevel}";
}
