/*
 * Receives the popup's click on finishing the current investigation.
 */
namespace Cafe.UI.Screens.Research;

public interface INotEnoughInvestigationsPopupEventsListener
{
    void OnFinishCurrentInvestigationClicked();
}
