/*
 * Receives the accept click that the one-button popup's view passes on.
 */
namespace Cafe.UI.Popups;

public interface IOneButtonGenericPopupEventsListener
{
    void OnAcceptButtonClicked();
}
