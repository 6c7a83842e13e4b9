/*
 * Receives a claim's outcome: the quest with its data, or an error.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

public interface IQuestsClaimEventsListener
{
    void OnClaimQuestSuccess(QuestController quest, object? claimData);

    void OnClaimQuestError();
}
