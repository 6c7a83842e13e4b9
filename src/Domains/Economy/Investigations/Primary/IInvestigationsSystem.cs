using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>The research tree: one investigation runs at a time; an unlocked one stays unlocked in its city.</summary>
public interface IInvestigationsSystem
{
    InvestigationController? CurrentInvestigation { get; }

    /// <summary>Every investigation of the static table, available in the loaded city or not, in map order.</summary>
    IReadOnlyCollection<InvestigationController> AllInvestigations { get; }

    /// <summary>Judged as the sequence is walked, in map order.</summary>
    IEnumerable<InvestigationController> AvailableInvestigations { get; }

    IReadOnlyList<string> InvestigationTypes { get; }

    void Initialize();

    bool TryGetInvestigation(string investigationId, out InvestigationController? investigation);

    InvestigationController? GetInvestigation(string investigationId);

    IEnumerable<InvestigationController> GetAvailableInvestigationsOfGroup(string group);

    void Tick(float seconds);

    bool IsUnlocked(string investigationId);

    bool TryStartInvestigation(string investigationId);

    bool TryFinishInvestigation(string investigationId);

    void Dispose();

    InvestigationsSaveModel GenerateSaveModel();

    void LoadSaveModel(InvestigationsSaveModel saveModel);

    void PostLoad();

    void ResetAllInvestigations();
}
