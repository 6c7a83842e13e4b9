/*
 * Stands in for the research tree with fixed answers: lookups find nothing, starts and finishes
 * are refused, and ticking, loading and resetting do nothing. It holds no state, so its methods
 * can be called in any order.
 */
using Cafe.Domains.Economy.Investigations.Common;

namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>No research exists and none is done, for compositions that leave the research tree out.</summary>
public sealed class NullInvestigationsSystem : IInvestigationsSystem
{
    public IInvestigation? CurrentInvestigation => null;

    public IReadOnlyCollection<IInvestigation> AllInvestigations => [];

    public IEnumerable<IInvestigation> AvailableInvestigations => [];

    /// <summary>
    /// Common is spelled out because the bare name would bind to this property instead of the
    /// class. The types stay listed although no investigation exists.
    /// </summary>
    public IReadOnlyList<string> InvestigationTypes => Common.InvestigationTypes.All;

    public void Initialize()
    {
    }

    public bool TryGetInvestigation(string investigationId, out IInvestigation? investigation)
    {
        investigation = null;
        return false;
    }

    public IInvestigation? GetInvestigation(string investigationId) => null;

    public IEnumerable<IInvestigation> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

    public bool IsUnlocked(string investigationId) => false;

    public bool TryStartInvestigation(string investigationId) => false;

    public bool TryFinishInvestigation(string investigationId) => false;

    public void Dispose()
    {
    }

    /// <summary>
    /// A new record on each call, so a caller that changes one does not affect the next.
    /// </summary>
    public InvestigationsSaveModel GenerateSaveModel() => new();

    public void LoadSaveModel(InvestigationsSaveModel saveModel)
    {
    }

    public void PostLoad()
    {
    }

    public void ResetAllInvestigations()
    {
    }
}
