/*
 * Values are exclusive, not flags: locked and coming soon is 3.
 */
namespace Cafe.UI.Models.Quests;

public enum eQuestNewCafeteriaWidgetState
{
    LOCKED = 0,
    COMPLETED = 1,
    COMING_SOON = 2,
    LOCKED_COMING_SOON = 3,
}
