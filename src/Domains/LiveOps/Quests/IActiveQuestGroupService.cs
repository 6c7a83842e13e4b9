/*
 * Chooses the current quest group and judges whether one is completed.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

internal interface IActiveQuestGroupService
{
    QuestGroupController? GetCurrentQuestGroup();

    bool IsQuestGroupCompleted(QuestGroupController group);
}
