/*
 * Receives the new cafeteria button's click with its quest model.
 */
using Cafe.UI.Models.Quests;

namespace Cafe.UI.Screens.Quests;

public interface INewCafeteriaWidgetListener
{
    void OnNewCafeteriaButtonClicked(IQuestNewCafeteriaUIModel model);
}
