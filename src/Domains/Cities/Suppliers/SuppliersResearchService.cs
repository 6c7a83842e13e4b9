/*
 * Answers the two research questions that decide whether a supplier is visible or available: the
 * city lock comes from the requirements, the finished research from the investigations.
 */
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Cities.Suppliers;

internal sealed class SuppliersResearchService(IRequirementsSystem requirements, IInvestigationsSystem investigations) : ISuppliersResearchService
{
    public bool IsLockedByCity(string investigationId) => requirements.IsLockedByCity(investigationId, 1);

    public bool IsUnlocked(string investigationId) => investigations.IsUnlocked(investigationId);
}
