using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>No research exists and none is done, for compositions that leave the research tree out.</summary>
public sealed class NullInvestigationsSystem : IInvestigationsSystem
{
    public InvestigationController? CurrentInvestigation => null;

    public IReadOnlyCollection<InvestigationController> AllInvestigations => [];

    public IEnumerable<InvestigationController> AvailableInvestigations => [];

    public IReadOnlyList<string> InvestigationTypes => Common.InvestigationTypes.All;

    public void Initialize()
    {
    }

    public bool TryGetInvestigation(string investigationId, out InvestigationController? investigation)
    {
        investigation = null;
        return false;
    }

    public InvestigationController? GetInvestigation(string investigationId) => null;

    public IEnumerable<InvestigationController> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

    public bool IsUnlocked(string investigationId) => false;

    public bool TryStartInvestigation(string investigationId) => false;

    public bool TryFinishInvestigation(string investigationId) => false;

    public void Dispose()
    {
    }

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
