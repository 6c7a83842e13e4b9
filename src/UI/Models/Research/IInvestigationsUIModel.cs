namespace Cafe.UI.Models.Research;

/// <summary>The tabs of the research menu, in the research tree's order of types.</summary>
public interface IInvestigationsUIModel
{
    IReadOnlyList<IInvestigationGroupUIModel> Groups { get; }
}
