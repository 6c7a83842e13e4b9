namespace Cafe.UI.Models.Research;

/// <summary>What the research menu's tabs and cards report.</summary>
public interface IInvestigationsMenuEventsListener
{
    void OnTabButtonClicked(string investigationType);

    void OnCardButtonClicked(string investigationId);
}
