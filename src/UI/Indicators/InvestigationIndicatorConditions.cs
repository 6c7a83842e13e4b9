using Cafe.Engine.Scene;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Indicators;

/// <summary>
/// The red dot of one research card. A recipe card stands for its whole recipe, so the recipe's next level to
/// research counts as well as the level the card names.
/// </summary>
public sealed class InvestigationIndicatorConditions : Component, IIndicatorConditions, IInvestigationRelated
{
    public const string RecipeType = "Recipe";

    private readonly IInvestigationInfoService _infos;
    private readonly IInvestigationDetailUIModelService _details;
    private readonly List<ResearchIndicatorState> _states = new(2);

    public InvestigationIndicatorConditions(IInvestigationInfoService infos, IInvestigationDetailUIModelService details)
    {
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _details = details ?? throw new ArgumentNullException(nameof(details));
    }

    /// <summary>The card's investigation; empty until the card hands one over.</summary>
    public string InvestigationID { get; set; } = string.Empty;

    public bool IsActionTakingPlace => ResearchIndicatorState.AnyImproving(Fill());

    public bool HasNewActions => ResearchIndicatorState.AnyNew(Fill());

    public bool HasActionsToPerform => ResearchIndicatorState.AnyCanBeImproved(Fill());

    private List<ResearchIndicatorState> Fill()
    {
        _states.Clear();
        if (string.IsNullOrEmpty(InvestigationID))
        {
            return _states;
        }

        // An id the research tree does not hold gives a blank model whose answers are all false.
        var element = _infos.GetInfo(InvestigationID);
        _states.Add(ResearchIndicatorState.From(element));
        if (element.InvestigationType == RecipeType
            && _details.GetRecipeDetailModel(element.Id)?.UpgradeRecipeModel?.BasicInfo is { } next)
        {
            _states.Add(ResearchIndicatorState.From(_infos.GetInfo(next.Id)));
        }

        return _states;
    }
}
