using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Calculators;

/// <summary>A finished investigation; the required level is not read.</summary>
internal sealed class InvestigationRequirementsCalculator(IInvestigationsSystem investigations) : IRequirementsCalculator
{
    public bool IsRequirementSatisfied(string requiredId, int requiredLevel) => investigations.IsUnlocked(requiredId);
}
