/*
 * Contract for setting up, refreshing, saving and looking up quest groups by id.
 */
namespace Cafe.Modules.Quests;

public interface IQuestOperator
{
    void Initialize(IReadOnlyList<string>? groupIds);

    void Save();

    void RefreshAllGroups();

    void RefreshById(string groupId);

    QuestGroupController? GetQuestGroup(string groupId);
}
