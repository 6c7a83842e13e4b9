namespace Cafe.UI.Models.Research;

/// <summary>The research screens' controllers as the cards and panels reach them; none before the screens exist.</summary>
public interface IResearchMenuListeners
{
    IInvestigationsMenuEventsListener? Menu { get; }

    IInvestigationDetailMenuEventsListener? Detail { get; }
}
