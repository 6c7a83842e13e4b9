/*
 * Passes the event screen's buy, enter and exit presses to their handler.
 */
namespace Cafe.UI.Screens.RotatingEvents;

public interface IRotatingEventsMenuEventsListener
{
    void OnBuySaleButtonClicked(string saleId);

    void OnEnterEventCityButtonClicked();

    void OnExitEventCityButtonClicked();
}
