/*
 * Feeds the research button and progress bar of one investigation, reading it live. Whether it is
 * in progress decides if progress and time left come from the running research or from its resting
 * values.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

public sealed class InvestigateUIModel : IInvestigateUIModel
{
    private readonly IInvestigation _investigation;
    private readonly ResearchContext _context;

    public InvestigateUIModel(IInvestigation investigation, ResearchContext context)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public double Cost => _investigation.Cost;

    /// <summary>
    /// Converted from the remaining time at each read, so it changes as the research advances.
    /// </summary>
    public double AccelerateCost => _context.TimeToGems.GetGemsCost(_investigation.RemainingTime);

    public bool IsInvestigating => _investigation.IsInProgress;

    /// <summary>
    /// Reads 0 whenever the research is not running, which includes after it has finished.
    /// </summary>
    public float Progress => IsInvestigating ? _investigation.Progress : 0f;

    public float Duration => _investigation.StaticModel.Duration;

    /// <summary>The whole duration until the research starts, so the player sees what it will take.</summary>
    public float TimeLeft => IsInvestigating ? _investigation.RemainingTime : Duration;
}
