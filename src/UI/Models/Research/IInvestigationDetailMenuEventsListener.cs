/*
 * Passes button clicks on by investigation id, so the receiver looks up the investigation itself.
 */
namespace Cafe.UI.Models.Research;

/// <summary>What the research detail panels report.</summary>
public interface IInvestigationDetailMenuEventsListener
{
    void OnAccelerateButtonClicked(string investigationId);

    void OnInvestigateButtonClicked(string investigationId);

    void OnRequirementButtonClicked(string investigationId);
}
