using Cafe.UI.Models.Zones.Requirements;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the requirement models only when a list first asks.</summary>
public sealed class LazyRequirementsUIModelService(Lazy<IRequirementsUIModelService> inner) : IRequirementsUIModelService
{
    public IReadOnlyList<IRequirementUIModel> GetTotalRequirements(string id, int level, string context) => inner.Value.GetTotalRequirements(id, level, context);
}
