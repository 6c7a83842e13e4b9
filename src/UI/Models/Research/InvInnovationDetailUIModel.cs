/*
 * Reuses the single-level panel logic for an innovation and only retypes its state.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

public sealed class InvInnovationDetailUIModel(IInvestigation investigation, ResearchContext context, IInvestigationInfoService infos)
    : SingleLevelDetail(investigation, context, infos), IInvInnovationDetailUIModel
{
    /// <summary>
    /// The cast relies on the enum numbering matching StateValue.
    /// </summary>
    public eInnovationDetailState State => (eInnovationDetailState)StateValue;
}
