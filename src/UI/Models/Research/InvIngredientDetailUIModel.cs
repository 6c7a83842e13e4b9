/*
 * Reuses the single-level panel logic for an ingredient and only retypes its state.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

public sealed class InvIngredientDetailUIModel(IInvestigation investigation, ResearchContext context, IInvestigationInfoService infos)
    : SingleLevelDetail(investigation, context, infos), IInvIngredientDetailUIModel
{
    /// <summary>
    /// The cast relies on the enum numbering matching StateValue.
    /// </summary>
    public eIngredientDetailState State => (eIngredientDetailState)StateValue;
}
