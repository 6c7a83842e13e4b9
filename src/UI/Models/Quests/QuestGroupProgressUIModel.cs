/*
 * Gives the quests menu the claimed share and the quest ids of the active group, read live at each
 * access. The list of ids is a copy of the ordered one; without a group it also logs an error,
 * while the ordered one is empty without a log entry.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Quests;

public sealed class QuestGroupProgressUIModel(QuestsUIContext context) : IQuestGroupProgressUIModel
{
    public const string NO_GROUP_LOG = "#QUEST GROUP PROGRESS UI MODEL# ActiveQuestGroup null";

    public float ProgressValue
    {
        get
        {
            if (context.Influencers.CurrentInfluencer is not { } current || context.Quests.ActiveQuestGroup is not { } group)
            {
                return 0f;
            }

            // The claimed count is the current influencer's, the total is the active group's: 2
            // claimed of 5 gives 0.4.
            return QuestsUIContext.Share(current.ClaimedQuestsCount, context.QuestCountOfGroup(group.StaticId));
        }
    }

    public List<string> ActiveQuestsIds
    {
        get
        {
            if (context.Quests.ActiveQuestGroup is null)
            {
                context.Log.Error(UILog.Tag, NO_GROUP_LOG);
                return [];
            }

            // The copy lets a caller change the list without touching the group's own order array,
            // which ActiveQuestsOrder can return directly.
            return [.. ActiveQuestsOrder];
        }
    }

    public IReadOnlyList<string> ActiveQuestsOrder
    {
        get
        {
            if (context.Quests.ActiveQuestGroup is not { } group)
            {
                return [];
            }

            // The order lists every quest of the group; only those it still holds are shown.
            return group.QuestsOrder.Length == group.TotalQuests ? group.QuestsOrder : FilterHeld(group);
        }
    }

    /// <summary>
    /// Drops the ids the group no longer holds and keeps the order of the rest: a, b, c with b gone
    /// gives a, c.
    /// </summary>
    private static string[] FilterHeld(Cafe.Modules.Quests.QuestGroupController group)
    {
        var held = new List<string>(group.TotalQuests);
        foreach (var id in group.QuestsOrder)
        {
            if (group.Quests.ContainsKey(id))
            {
                held.Add(id);
            }
        }

        return [.. held];
    }
}
