/*
 * Keeps the three services that research conditions read and passes each kind the ones it needs,
 * so a caller supplies only a tab's type. Each call makes a new component, which holds its own
 * list of states.
 */
using Cafe.UI.Models.Research;

namespace Cafe.UI.Indicators;

/// <summary>Makes the conditions of the research menu's red dots: one per tab and one per card slot.</summary>
public sealed class ResearchMenuIndicatorConditions
{
    private readonly IInvestigationsUIModelService _models;
    private readonly IInvestigationInfoService _infos;
    private readonly IInvestigationDetailUIModelService _details;

    public ResearchMenuIndicatorConditions(IInvestigationsUIModelService models, IInvestigationInfoService infos, IInvestigationDetailUIModelService details)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _details = details ?? throw new ArgumentNullException(nameof(details));
    }

    public InvestigationsGroupIndicatorConditions ForTab(string investigationType) => new(_models, investigationType);

    /// <summary>
    /// The new card's id is empty, so its three answers stay false until InvestigationID is set.
    /// </summary>
    public InvestigationIndicatorConditions ForCard() => new(_infos, _details);
}
