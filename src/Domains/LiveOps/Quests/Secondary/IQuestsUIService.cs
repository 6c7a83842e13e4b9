using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests.Secondary;

/// <summary>What the quests tell the screens: the quests menu, the footer's red dots and the claim's outcome.</summary>
public interface IQuestsUIService
{
    void TryRefreshQuestsMenu();

    void RefreshIndicators();

    void OnQuestClaimSuccess(QuestController quest);

    void OnQuestClaimError();
}
