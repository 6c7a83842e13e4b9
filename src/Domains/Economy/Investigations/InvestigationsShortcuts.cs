/*
 * Lets a developer drive research through the investigations system, by id, for the current one or
 * for all that are still locked. The bulk actions and the id picker share Locked, which takes a
 * snapshot of the candidates. Without a system every action does nothing.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.Investigations;

/// <summary>A developer panel that starts and finishes research by hand.</summary>
internal sealed class InvestigationsShortcuts : Component
{
    public string investigationId { get; set; } = string.Empty;

    public bool investigateInstantly { get; set; }

    public IInvestigationsSystem? Investigations { get; set; }

    public void StartInvestigation()
    {
        // Finishes only what was really started, so a refused start never unlocks the
        // investigation.
        if (Investigations?.TryStartInvestigation(investigationId) == true && investigateInstantly)
        {
            Investigations.TryFinishInvestigation(investigationId);
        }
    }

    public void FinishCurrentInvestigation()
    {
        if (Investigations?.CurrentInvestigation is { } current)
        {
            Investigations.TryFinishInvestigation(current.Id);
        }
    }

    public void FinishAllInvestigations()
    {
        // Walks the snapshot, so changes that unlocking makes to the available investigations
        // cannot disturb the loop.
        foreach (var investigation in Locked())
        {
            Investigations?.TryFinishInvestigation(investigation.Id);
        }
    }

    /// <summary>One investigation per step, yielding (index, count) for a progress display.</summary>
    public IEnumerable<(int Index, int Count)> MaxAllInvestigationsNoRestrictions()
    {
        // Runs at the first step of the enumeration, not at the call, and fixes the count: three
        // locked investigations yield (0, 3), (1, 3) and (2, 3).
        var locked = Locked();
        for (var i = 0; i < locked.Count; i++)
        {
            // The game may unlock one between two steps; it is then skipped but still reported as
            // progress.
            if (!locked[i].IsUnlocked)
            {
                Investigations?.TryFinishInvestigation(locked[i].Id);
            }

            yield return (i, locked.Count);
        }
    }

    /// <summary>For the id picker: the available investigations not yet unlocked; none while the game does not run.</summary>
    public List<string> GetAvailableInvestigations()
    {
        var ids = new List<string>();
        foreach (var investigation in Locked())
        {
            ids.Add(investigation.Id);
        }

        return ids;
    }

    /// <summary>
    /// Includes investigations already in progress, since only the unlocked ones are left out.
    /// </summary>
    private List<IInvestigation> Locked()
    {
        var locked = new List<IInvestigation>();
        if (Investigations is null)
        {
            return locked;
        }

        foreach (var investigation in Investigations.AvailableInvestigations)
        {
            if (!investigation.IsUnlocked)
            {
                locked.Add(investigation);
            }
        }

        return locked;
    }
}
