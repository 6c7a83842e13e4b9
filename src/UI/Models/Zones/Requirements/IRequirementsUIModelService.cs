namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>The requirement chips of an element's level.</summary>
public interface IRequirementsUIModelService
{
    /// <param name="context">"BUILD", "IMPROVEMENT" or "INVESTIGATION": an improvement also needs its zone's level.</param>
    IReadOnlyList<IRequirementUIModel> GetTotalRequirements(string id, int level, string context);
}
