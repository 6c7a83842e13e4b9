namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>No research is done while the research tree does not exist.</summary>
public sealed class NullInvestigationsSystem : IInvestigationsSystem
{
    public bool IsUnlocked(string investigationId) => false;
}
