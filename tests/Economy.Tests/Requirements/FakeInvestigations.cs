using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.Economy.Tests.Requirements;

internal sealed class FakeInvestigations : IInvestigationsSystem
{
    public HashSet<string> Unlocked { get; } = [];

    public bool IsUnlocked(string investigationId) => Unlocked.Contains(investigationId);
}
