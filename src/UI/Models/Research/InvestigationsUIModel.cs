/*
 * Holds the research menu's groups in the order given and refuses a null list at construction.
 */
namespace Cafe.UI.Models.Research;

public sealed class InvestigationsUIModel : IInvestigationsUIModel
{
    public InvestigationsUIModel(IReadOnlyList<IInvestigationGroupUIModel> groups) => Groups = groups ?? throw new ArgumentNullException(nameof(groups));

    public IReadOnlyList<IInvestigationGroupUIModel> Groups { get; }
}
