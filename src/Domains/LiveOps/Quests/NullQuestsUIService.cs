/*
 * Takes the calls for menu and indicator refreshes and claim outcomes and does nothing, so callers
 * need no null check.
 */
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>No screen listens until the quest screens exist.</summary>
internal sealed class NullQuestsUIService : IQuestsUIService
{
    public void TryRefreshQuestsMenu()
    {
    }

    public void RefreshIndicators()
    {
    }

    public void OnQuestClaimSuccess(QuestController quest)
    {
    }

    public void OnQuestClaimError()
    {
    }
}
