using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using ServerQuests = Cafe.Server.Template;

namespace Cafe.Modules.Quests;

/// <summary>
/// The quest records as the framework reads them, taken from the static game data (definitions) and the player's
/// dynamic game data (groups and quest states). Each answer is a fresh record: a quest the server resolves takes the
/// server's latest state at every sync, and one measured on the device keeps its own through the persistence service.
/// </summary>
public sealed class QuestDataServiceCore : IQuestDataService
{
    private readonly IGameStaticModel _static;
    private readonly IGameDynamicModel _dynamic;

    public QuestDataServiceCore(IGameStaticModel staticData, IGameDynamicModel dynamicData)
    {
        _static = staticData ?? throw new ArgumentNullException(nameof(staticData));
        _dynamic = dynamicData ?? throw new ArgumentNullException(nameof(dynamicData));
    }

    public QuestStaticModel? GetQuestDefinition(string definitionId) =>
        _static.GetQuest(definitionId) is { } quest
            ? new QuestStaticModel
            {
                id = quest.id,
                resolved_at_server = quest.resolved_at_server,
                goal_check = quest.goal_check ?? [],
                goal_context = quest.goal_context ?? [],
                goal_parameter = quest.goal_parameter ?? [],
                goal_value = quest.goal_value ?? [],
            }
            : null;

    public QuestDynamicModel? GetQuestServerModel(string questId) =>
        _dynamic.GetQuest(questId) is { } quest ? ToModule(quest) : null;

    public List<string> GetQuestGroupList() => [.. _dynamic.QuestsGroups];

    public QuestGroupDynamicModel? GetQuestGroupServerModel(string groupId) =>
        _dynamic.GetQuestGroup(groupId) is { } group
            ? new QuestGroupDynamicModel { id = group.id, template_id = group.template_id, quests = group.quests ?? [] }
            : null;

    private static QuestDynamicModel ToModule(ServerQuests.QuestDynamicModel quest) => new()
    {
        id = quest.id,
        template_id = quest.template_id,
        progress = quest.progress is null ? [] : [.. quest.progress],
        visual_progress = quest.visual_progress is null ? [] : [.. quest.visual_progress],
        GoalStartAmount = quest.GoalStartAmount is null ? [] : [.. quest.GoalStartAmount],
        is_completed = quest.is_completed?.Value ?? false,
    };
}
