using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>
/// Offered when no step of the chain up to this one is locked by city. A group's members, sorted by step, are
/// collected once and kept, since every walk of the investigations asks for each of them; the locks are judged anew.
/// The requirements are reached lazily: their research calculator reads this system.
/// </summary>
// Lazy: the investigations system is built with this service, and the requirements ask that system back.
internal sealed class InvestigationsAvailabilityService(Lazy<IInvestigationsSystem> investigations, Lazy<IRequirementsSystem> requirements)
    : IInvestigationsAvailabilityService
{
    private Dictionary<string, List<IInvestigation>> _cachedGroups = new(StringComparer.Ordinal);

    public void Initialize() => _cachedGroups = new Dictionary<string, List<IInvestigation>>(StringComparer.Ordinal);

    public void Dispose() => _cachedGroups.Clear();

    public bool IsAvailable(IInvestigation investigation)
    {
        ArgumentNullException.ThrowIfNull(investigation);
        var members = GetGroup(investigation.Group);
        var ownIndex = investigation.GroupIndex;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.GroupIndex > ownIndex)
            {
                return true;
            }

            if (requirements.Value.IsLockedByCity(member.Id, 1))
            {
                return false;
            }
        }

        return true;
    }

    private List<IInvestigation> GetGroup(string group)
    {
        if (_cachedGroups.TryGetValue(group, out var members))
        {
            return members;
        }

        members = [];
        foreach (var candidate in investigations.Value.AllInvestigations)
        {
            if (candidate.Group == group)
            {
                members.Add(candidate);
            }
        }

        // A stable sort keeps map order among equal steps.
        var sorted = members.OrderBy(static m => m.GroupIndex).ToList();
        _cachedGroups[group] = sorted;
        return sorted;
    }
}
