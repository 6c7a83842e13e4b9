/*
 * Receives the quest group that has just become the active one.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

internal interface ICafeQuestSystemEventsEmitter
{
    void OnQuestGroupRefresh(QuestGroupController group);
}
