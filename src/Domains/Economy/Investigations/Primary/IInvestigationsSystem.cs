namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>The research tree as the requirements read it.</summary>
public interface IInvestigationsSystem
{
    bool IsUnlocked(string investigationId);
}
