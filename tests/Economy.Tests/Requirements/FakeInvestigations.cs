using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.Economy.Tests.Requirements;

/// <summary>Research answered from a set of unlocked ids; nothing else of the tree exists.</summary>
internal sealed class FakeInvestigations : IInvestigationsSystem
{
    private readonly NullInvestigationsSystem none = new();

    public HashSet<string> Unlocked { get; } = [];

    public InvestigationController? CurrentInvestigation => null;

    public IReadOnlyCollection<InvestigationController> AllInvestigations => none.AllInvestigations;

    public IEnumerable<InvestigationController> AvailableInvestigations => none.AvailableInvestigations;

    public IReadOnlyList<string> InvestigationTypes => none.InvestigationTypes;

    public bool IsUnlocked(string investigationId) => Unlocked.Contains(investigationId);

    public void Initialize()
    {
    }

    public bool TryGetInvestigation(string investigationId, out InvestigationController? investigation) => none.TryGetInvestigation(investigationId, out investigation);

    public InvestigationController? GetInvestigation(string investigationId) => null;

    public IEnumerable<InvestigationController> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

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
