namespace Cafe.Domains.Economy.Requirements.Primary;

/// <summary>One requirement of a level, judged when asked.</summary>
public interface IRequirement
{
    /// <summary>What it asks for (one of <see cref="RequirementTypes"/>).</summary>
    string RequirementType { get; }

    string RequiredId { get; }

    int RequiredLevel { get; }

    bool IsSatisfied();
}
