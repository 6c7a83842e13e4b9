/*
 * Hears of a quest's moving values, met goals and completion.
 */
namespace Cafe.Modules.Quests;

public interface IQuestEventListener
{
    void OnQuestComplete(QuestController quest);

    void OnQuestGoalCompleted(QuestController quest, int goalIndex);

    void OnQuestValueChanged(QuestController quest);
}
