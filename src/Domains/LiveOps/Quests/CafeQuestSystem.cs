/*
 * Holds the active quest group and answers lookups and claims over the quest framework.
 * RefreshActiveQuestGroup keeps a group until it is completed, then asks the active group service
 * for the next one. IsQuestActive and IsAnyQuestCompleted read only the held group, while GetQuest
 * and ClaimQuest search the groups that the data service lists.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>The cafe's layer on the quest framework: the one active group of the loaded city and the claims.</summary>
internal sealed class CafeQuestSystem(
    QuestSystem questSystem,
    IActiveQuestGroupService activeGroups,
    IQuestDataService dataService,
    ICafeQuestSystemEventsEmitter emitter,
    CafeGameStaticModel staticData,
    // Lazy: the game system is built from the game services, whose currency events drive this quest system.
    Lazy<IGameSystem> game,
    ILocalizationService texts,
    ILog log) : ICafeQuests
{
    public const string QUEST_SHEET = "QUEST";

    public QuestGroupController? ActiveQuestGroup { get; private set; }

    public QuestSystem Quests => questSystem;

    public void Initialize(IReadOnlyList<string>? questGroups) => questSystem.Initialize(questGroups);

    public void Dispose()
    {
        questSystem.Dispose();
        ActiveQuestGroup = null;
    }

    public void RefreshActiveQuestGroup()
    {
        // An uncompleted group is kept and only refreshed, with no server sync and no event.
        if (ActiveQuestGroup is { } active && !activeGroups.IsQuestGroupCompleted(active))
        {
            active.Refresh();
            return;
        }

        ActiveQuestGroup = activeGroups.GetCurrentQuestGroup();
        // The property is already set when the emitter runs, so a handler that reads
        // ActiveQuestGroup sees the new group. With no group left it becomes null and no event is
        // sent.
        if (ActiveQuestGroup is { } next)
        {
            next.SyncWithServer();
            emitter.OnQuestGroupRefresh(next);
        }
    }

    public void SyncActiveQuestGroupWithServer() => ActiveQuestGroup?.SyncWithServer();

    public bool IsQuestActive(QuestController quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        return ActiveQuestGroup is { } active && quest.Model is { } model && active.Quests.ContainsKey(model.id);
    }

    public QuestController? IsAnyQuestCompleted()
    {
        if (ActiveQuestGroup is not { } active)
        {
            return null;
        }

        // QuestsOrder decides which completed quest comes first; an id without an entry in Quests
        // is passed over.
        foreach (var id in active.QuestsOrder)
        {
            if (active.Quests.TryGetValue(id, out var quest) && quest.IsCompleted)
            {
                return quest;
            }
        }

        return null;
    }

    public QuestController? GetQuest(string questId)
    {
        foreach (var groupId in dataService.GetQuestGroupList())
        {
            if (questSystem.GetQuestGroup(groupId) is { } group && group.Quests.TryGetValue(questId, out var quest))
            {
                return quest;
            }
        }

        return null;
    }

    public void ClaimQuest(string questId, IQuestsClaimEventsListener? listener)
    {
        // When no group lists the id, the claim ends here without a call to the listener.
        var group = FindGroupHolding(questId);
        if (group is null)
        {
            return;
        }

        group.ClaimWithRewards(questId, (quest, claimData) =>
        {
            // A missing quest or model counts as a failed claim: only the listener is told, and
            // nothing is marked or saved.
            if (quest?.Model is null)
            {
                listener?.OnClaimQuestError();
                return;
            }

            // The order matters: the quest is marked before the groups refresh, so the refresh
            // sees it as completed, and the game is saved last, after the listener has made its
            // own changes.
            quest.Model.is_completed = true;
            questSystem.RefreshAllGroups();
            log.Info(LiveOpsLog.QUESTS_TAG, "#QUESTS# quest with id = " + questId + " claimed");
            listener?.OnClaimQuestSuccess(quest, claimData);
            game.Value.SaveGame(false);
        });
    }

    public string GetQuestDescription(string questId)
    {
        // Accepts a quest's id or a definition's: a quest that is found leads to its template id,
        // otherwise the given id is looked up itself.
        var templateId = GetQuest(questId)?.Model?.template_id ?? questId;
        var definition = staticData.GetQuest(templateId);
        var description = definition?.description;
        if (definition is null || string.IsNullOrEmpty(description))
        {
            return string.Empty;
        }

        // The first goal value picks the text and fills its placeholder; a missing or empty list
        // gives 0. With a value of 1, the key GROW becomes GROW_SINGLE if the sheet has that text,
        // while a value of 5 keeps GROW.
        var n = definition.goal_value is { Length: > 0 } values ? values[0] : 0;
        var key = description;
        if (n == 1 && texts.TryGetText(description + "_SINGLE", QUEST_SHEET, out _))
        {
            key = description + "_SINGLE";
        }

        return string.Format(CultureInfo.InvariantCulture, texts.GetText(key, QUEST_SHEET), n);
    }

    /// <summary>
    /// Searches each group's QuestsOrder, not the Quests dictionary that GetQuest uses, and returns
    /// the first match in the data service's order.
    /// </summary>
    private QuestGroupController? FindGroupHolding(string questId)
    {
        foreach (var groupId in dataService.GetQuestGroupList())
        {
            if (questSystem.GetQuestGroup(groupId) is { } group && Array.IndexOf(group.QuestsOrder, questId) >= 0)
            {
                return group;
            }
        }

        return null;
    }
}
