/*
 * Turns one investigation into a card, reading state and progress live and taking the shared
 * information from the info service. The card keeps no state of its own, so reading it again is
 * enough to refresh.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

/// <summary>The card of a raw material or an innovation: one investigation, one level.</summary>
public sealed class InvestigationCardUIModel : IInvestigationCardUIModel
{
    private readonly IInvestigation _investigation;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;

    public InvestigationCardUIModel(IInvestigation investigation, ResearchContext context, IInvestigationInfoService infos)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
    }

    public IInvestigationInfoUIModel Info => _infos.GetInfo(_investigation.Id);

    /// <summary>
    /// Passed through as the investigation reports it, without the reset to 0 that
    /// InvestigateUIModel applies when nothing runs.
    /// </summary>
    public float Progress => _investigation.Progress;

    public float TimeLeft => _investigation.RemainingTime;

    public eInvestigationCardState State
    {
        // The first match wins: finished, running, missing requirements, then money. An
        // investigation with pending requirements therefore shows LOCKED even when the player can
        // pay, and a running one never shows as short of money.
        get
        {
            var affordable = _context.CanAfford(_investigation);
            if (_investigation.IsUnlocked)
            {
                return eInvestigationCardState.UNLOCKED_IDLE;
            }

            if (_investigation.IsInProgress)
            {
                return eInvestigationCardState.UNLOCKED_RESEARCHING;
            }

            if (_context.HasPendingRequirements(_investigation))
            {
                return eInvestigationCardState.LOCKED;
            }

            return affordable ? eInvestigationCardState.UNLOCKED_UPGRADEABLE : eInvestigationCardState.UNLOCKED_NO_MONEY;
        }
    }

    public IInvestigationsMenuEventsListener? Listener => _context.Listeners.Menu;
}
