/*
 * Works out which earlier steps of an investigation chain count as seen once a later one is seen.
 * NewsService walks the result while marking each id.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;

namespace Cafe.Domains.Economy.News.Services;

/// <summary>An investigation covers the available earlier steps of its chain; other elements cover nothing.</summary>
internal sealed class NewsDependenciesService(IInvestigationsSystem investigations) : INewsDependenciesService
{
    public IEnumerable<string> GetDependencies(string id)
    {
        // An id that is not an investigation is normal here, so it yields an empty sequence.
        if (!investigations.TryGetInvestigation(id, out var investigation) || investigation is null)
        {
            yield break;
        }

        foreach (var member in investigations.GetAvailableInvestigationsOfGroup(investigation.Group))
        {
            // Strictly lower, so the element never covers itself: for index 2, the available
            // members at 0 and 1 are returned.
            if (member.GroupIndex < investigation.GroupIndex)
            {
                yield return member.Id;
            }
        }
    }
}
