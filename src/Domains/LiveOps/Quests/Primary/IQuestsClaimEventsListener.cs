/*
 * Reports a claim as a success with its quest, or an error.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests.Primary;

public interface IQuestsClaimEventsListener
{
    void OnClaimQuestSuccess(QuestController quest, object? claimData);

    void OnClaimQuestError();
}
