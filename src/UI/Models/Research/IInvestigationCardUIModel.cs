/*
 * Joins shared investigation information with the card's own progress and state; the click
 * listener may be null.
 */
namespace Cafe.UI.Models.Research;

/// <summary>One card of the research menu.</summary>
public interface IInvestigationCardUIModel
{
    IInvestigationInfoUIModel Info { get; }

    float Progress { get; }

    float TimeLeft { get; }

    eInvestigationCardState State { get; }

    IInvestigationsMenuEventsListener? Listener { get; }
}
