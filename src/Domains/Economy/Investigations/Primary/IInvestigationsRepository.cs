/*
 * Supplies the investigation types and the static models from which the research system builds its
 * controllers.
 */
using Cafe.Domains.Economy.Investigations.Common;

namespace Cafe.Domains.Economy.Investigations.Primary;

public interface IInvestigationsRepository
{
    IReadOnlyList<string> InvestigationTypes { get; }

    IReadOnlyList<InvestigationStaticModel> Investigations { get; }
}
