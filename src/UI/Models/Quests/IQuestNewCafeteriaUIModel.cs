/*
 * Read-only opening cost and widget state for the next-cafeteria panel.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestNewCafeteriaUIModel
{
    double OpenCost { get; }

    eQuestNewCafeteriaWidgetState State { get; }
}
