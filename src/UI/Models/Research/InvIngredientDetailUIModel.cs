using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.UI.Models.Research;

public sealed class InvIngredientDetailUIModel(InvestigationController investigation, ResearchContext context, IInvestigationInfoService infos)
    : SingleLevelDetail(investigation, context, infos), IInvIngredientDetailUIModel
{
    public eIngredientDetailState State => (eIngredientDetailState)StateValue;
}
