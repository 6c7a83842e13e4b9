namespace Cafe.Domains.Economy.Requirements.Primary;

/// <summary>Judges one kind of condition.</summary>
public interface IRequirementsCalculator
{
    bool IsRequirementSatisfied(string requiredId, int requiredLevel);
}
