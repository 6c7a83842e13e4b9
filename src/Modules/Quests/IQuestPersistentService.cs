/*
 * Stores quest states by quest id; loading may give null.
 */
namespace Cafe.Modules.Quests;

public interface IQuestPersistentService
{
    void StartSave();

    void EndSave();

    QuestDynamicModel? LoadQuest(string questId);

    void SaveQuest(string questId, QuestDynamicModel state);
}
