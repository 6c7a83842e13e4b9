using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

public interface IActiveQuestGroupService
{
    QuestGroupController? GetCurrentQuestGroup();

    bool IsQuestGroupCompleted(QuestGroupController group);
}
