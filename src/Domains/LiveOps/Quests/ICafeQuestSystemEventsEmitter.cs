using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

public interface ICafeQuestSystemEventsEmitter
{
    void OnQuestGroupRefresh(QuestGroupController group);
}
