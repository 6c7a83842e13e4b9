using Cafe.Domains.Economy.Requirements.Module;

namespace Cafe.Domains.Economy.Requirements.Primary;

public interface IRequirementsValidationService
{
    bool IsSatisfied(RequirementController requirement);

    /// <summary>The improvement exists and its zone is one of the loaded city's.</summary>
    bool IsImprovementFromCurrentCity(string improvementId);

    bool IsZoneFromCurrentCity(string zoneId);
}
