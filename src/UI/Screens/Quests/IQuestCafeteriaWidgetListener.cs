/*
 * Receives presses of the cafeteria button, without any data.
 */
namespace Cafe.UI.Screens.Quests;

public interface IQuestCafeteriaWidgetListener
{
    void OnCafeteriaButtonPressed();
}
