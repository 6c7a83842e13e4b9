using Cafe.Domains.Economy.Investigations.Common;

namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>The research tree: one investigation runs at a time; an unlocked one stays unlocked in its city.</summary>
public interface IInvestigationsSystem
{
    IInvestigation? CurrentInvestigation { get; }

    /// <summary>Every investigation of the static table, available in the loaded city or not, in map order.</summary>
    IReadOnlyCollection<IInvestigation> AllInvestigations { get; }

    /// <summary>Judged as the sequence is walked, in map order.</summary>
    IEnumerable<IInvestigation> AvailableInvestigations { get; }

    IReadOnlyList<string> InvestigationTypes { get; }

    void Initialize();

    bool TryGetInvestigation(string investigationId, out IInvestigation? investigation);

    IInvestigation? GetInvestigation(string investigationId);

    IEnumerable<IInvestigation> GetAvailableInvestigationsOfGroup(string group);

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
