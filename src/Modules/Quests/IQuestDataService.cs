/*
 * Source of quest definitions, quest states and groups; a lookup without a match gives null.
 */
namespace Cafe.Modules.Quests;

public interface IQuestDataService
{
    QuestStaticModel? GetQuestDefinition(string definitionId);

    QuestDynamicModel? GetQuestServerModel(string questId);

    List<string> GetQuestGroupList();

    QuestGroupDynamicModel? GetQuestGroupServerModel(string groupId);
}
