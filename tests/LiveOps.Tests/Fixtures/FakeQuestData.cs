/*
 * Builds quest groups, server models and definitions from the short tuples given to AddGroup. A
 * quest and its definition are linked by the "T_" prefix alone, so the lookups derive one id from
 * the other instead of storing the pair.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>The player's server data of quests: groups in order, quest states and their definitions.</summary>
public sealed class FakeQuestData : IQuestDataService
{
    public List<string> Groups { get; } = [];

    public Dictionary<string, List<string>> GroupQuests { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, QuestStaticModel> Definitions { get; } = new(StringComparer.Ordinal);

    public void AddGroup(string groupId, params (string QuestId, string Statistic, int Target)[] quests)
    {
        Groups.Add(groupId);
        GroupQuests[groupId] = [.. quests.Select(q => q.QuestId)];
        foreach (var (questId, statistic, target) in quests)
        {
            // For example, ("q2", "SERVED", 3) becomes definition "T_q2" with one global statistic
            // goal on SERVED and a target of 3.
            Definitions["T_" + questId] = new QuestStaticModel
            {
                id = "T_" + questId,
                goal_check = [GoalStatisticChecker.ID],
                goal_context = [QuestController.SCOPE_GLOBAL],
                goal_parameter = [statistic],
                goal_value = [target],
            };
        }
    }

    public QuestStaticModel? GetQuestDefinition(string definitionId) => Definitions.GetValueOrDefault(definitionId);

    /// <summary>
    /// Built anew on each call, so changes made to a returned model are not kept here.
    /// </summary>
    public QuestDynamicModel? GetQuestServerModel(string questId) =>
        Definitions.ContainsKey("T_" + questId) ? new QuestDynamicModel { id = questId, template_id = "T_" + questId } : null;

    /// <summary>
    /// A copy, so a caller may edit or walk the result while the groups change.
    /// </summary>
    public List<string> GetQuestGroupList() => [.. Groups];

    public QuestGroupDynamicModel? GetQuestGroupServerModel(string groupId) =>
        GroupQuests.TryGetValue(groupId, out var quests)
            ? new QuestGroupDynamicModel { id = groupId, template_id = groupId, quests = [.. quests] }
            : null;
}
