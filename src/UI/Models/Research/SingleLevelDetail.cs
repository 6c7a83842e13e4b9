/*
 * Gives a detail panel the info, the investigate model and the state of one investigation, reading
 * them anew at each access so that they follow the research as it runs.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

/// <summary>The rules the raw-material and innovation panels share.</summary>
public abstract class SingleLevelDetail : ISingleLevelDetailUIModel
{
    private readonly IInvestigation _investigation;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;

    protected SingleLevelDetail(IInvestigation investigation, ResearchContext context, IInvestigationInfoService infos)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
    }

    public IInvestigationInfoUIModel BasicInfo => _infos.GetInfo(_investigation.Id);

    public IInvestigateUIModel InvestigateModel => new InvestigateUIModel(_investigation, _context);

    /// <summary>
    /// Unlocked is tested first, so a finished research gives 2 whatever its requirements say;
    /// otherwise 0 while requirements are pending and 1 once they are met. Money plays no part.
    /// </summary>
    public int StateValue => _investigation.IsUnlocked ? 2 : _context.HasPendingRequirements(_investigation) ? 0 : 1;

    public IInvestigationDetailMenuEventsListener? Listener => _context.Listeners.Detail;
}
