namespace Cafe.Domains.Economy.Requirements.Primary;

/// <summary>A requirement row read from its owner's side: what gets unlocked, and at which of its levels.</summary>
public interface IRequirementRow
{
    string OwnerId { get; }

    string OwnerType { get; }

    int Level { get; }
}
