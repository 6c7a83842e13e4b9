namespace Cafe.Domains.Cities.Suppliers.Secondary;

/// <summary>What the suppliers ask of the research tree about the research that unlocks one of them.</summary>
public interface ISuppliersResearchService
{
    bool IsLockedByCity(string investigationId);

    bool IsUnlocked(string investigationId);
}
