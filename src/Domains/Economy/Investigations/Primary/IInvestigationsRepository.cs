using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.Domains.Economy.Investigations.Primary;

public interface IInvestigationsRepository
{
    IReadOnlyList<string> InvestigationTypes { get; }

    IReadOnlyList<InvestigationStaticModel> Investigations { get; }
}
