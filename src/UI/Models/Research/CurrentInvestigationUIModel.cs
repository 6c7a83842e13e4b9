/*
 * Shows one investigation live, and pins its figures to finished values once it is unlocked: no
 * time left, full progress and no gems to pay. A screen can therefore keep the model past the end
 * of the research.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

public sealed class CurrentInvestigationUIModel : ICurrentInvestigationUIModel
{
    private readonly IInvestigation _investigation;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoUIModel _info;

    public CurrentInvestigationUIModel(IInvestigation investigation, ResearchContext context)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        // Built here directly, so this object is separate from the one the info service shares.
        _info = new InvestigationBasicInfoUIModel(investigation.Id, investigation, context);
    }

    public string Id => _investigation.Id;

    public string NameLocalized => _info.Name;

    public float RemainingTime => _investigation.IsUnlocked ? 0f : _investigation.RemainingTime;

    public float Progress => _investigation.IsUnlocked ? 1f : _investigation.Progress;

    /// <summary>
    /// Priced from the time left at each read, so the cost follows the countdown.
    /// </summary>
    public int GemsToFinish => _investigation.IsUnlocked ? 0 : _context.TimeToGems.GetGemsCost(_investigation.RemainingTime);
}
