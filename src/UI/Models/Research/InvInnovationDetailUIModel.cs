using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.UI.Models.Research;

public sealed class InvInnovationDetailUIModel(InvestigationController investigation, ResearchContext context, IInvestigationInfoService infos)
    : SingleLevelDetail(investigation, context, infos), IInvInnovationDetailUIModel
{
    public eInnovationDetailState State => (eInnovationDetailState)StateValue;
}
