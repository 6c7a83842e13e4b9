/*
 * Turns quest and claim events into log lines, screen refreshes, influencer records and analytics,
 * keeping no state of its own. A completed quest calls back into the update service, which
 * re-evaluates the active group and can raise OnQuestGroupRefresh here before OnQuestComplete goes
 * on to its own screen refresh.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>
/// The quest entry point is reached lazily: the quest controllers that call this emitter are built by the
/// quest system that the entry point drives.
/// </summary>
internal sealed class QuestsEventsEmitter(
    Lazy<IUpdateQuestsService> updateQuests,
    ICurrentCityService cities,
    IQuestsInfluencerService influencers,
    IQuestsUIService ui,
    IAnalyticsService analytics,
    ILog log) : ICafeQuestSystemEventsEmitter, IQuestsClaimEventsListener, IQuestEventListener
{
    public void OnQuestGroupRefresh(QuestGroupController group)
    {
        ArgumentNullException.ThrowIfNull(group);
        log.Info(LiveOpsLog.QUESTS_TAG, "#QUESTS# quest group with id = " + group.StaticId + " refreshed");
        ui.TryRefreshQuestsMenu();
        ui.RefreshIndicators();
    }

    public void OnQuestComplete(QuestController quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        // With no city loaded, a completion neither re-evaluates the active group nor touches the
        // screens.
        if (cities.CurrentLoadedCityId is null)
        {
            return;
        }

        log.Info(LiveOpsLog.QUESTS_TAG, "#QUESTS# Quest with id " + quest.Definition?.id + " completed");
        // Comes before the screen calls, so that the menu and indicators are refreshed against the
        // re-evaluated group.
        updateQuests.Value.RefreshActiveQuestGroup();
        ui.TryRefreshQuestsMenu();
        ui.RefreshIndicators();
    }

    public void OnQuestGoalCompleted(QuestController quest, int goalIndex)
    {
        if (cities.CurrentLoadedCityId is null)
        {
            return;
        }

        ui.TryRefreshQuestsMenu();
        ui.RefreshIndicators();
    }

    /// <summary>
    /// A changed value refreshes only the menu; the indicators are left to the goal, quest, group
    /// and claim handlers.
    /// </summary>
    public void OnQuestValueChanged(QuestController quest) => ui.TryRefreshQuestsMenu();

    public void OnClaimQuestSuccess(QuestController quest, object? claimData)
    {
        ArgumentNullException.ThrowIfNull(quest);
        var definitionId = quest.Definition?.id ?? string.Empty;
        var influencerId = influencers.CurrentInfluencerId;
        // The claim is recorded only while there is a current influencer, but the analytics event
        // below is sent either way.
        if (influencerId is not null)
        {
            influencers.AddClaimedQuest(definitionId);
        }

        ui.TryRefreshQuestsMenu();
        ui.OnQuestClaimSuccess(quest);
        ui.RefreshIndicators();
        analytics.SendAnalytic(definitionId, ["Influencers", influencerId ?? string.Empty, "Progress"]);
    }

    public void OnClaimQuestError() => ui.OnQuestClaimError();
}
