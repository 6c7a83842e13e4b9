using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Indicators;

/// <summary>The hiring draft's candidates for the UI, which does not see the staff's own types.</summary>
// Lazy: the HUD reads this, and the draft's tick service holds the UI system (CafeUIScene -> CafeHudServices -> this -> EmployeeDraftSystem -> EmployeeDraftShoultTickService -> CafeUISystem).
public sealed class HiringCandidatesLookup(Lazy<IEmployeeDraftSystem> draft) : IHiringCandidatesLookup
{
    public int CandidatesCount => draft.Value.Candidates.Count;

    public int GetCandidatePersonId(int index)
    {
        var candidates = draft.Value.Candidates;
        return index >= 0 && index < candidates.Count && candidates[index].Model is not null ? candidates[index].Id : -1;
    }
}
