/*
 * Picks the quest group to work on in the loaded city: the first in the static data's enumeration
 * order that belongs to the city, is held by the quest system and is not completed. Null means
 * that the game is not playing, no city is loaded or no such group is left.
 */
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests;

internal sealed class ActiveQuestGroupService(
    QuestSystem questSystem,
    CafeGameStaticModel staticData,
    // Lazy: the game system is built from the game services, whose currency events drive the quests that hold this service.
    Lazy<IGameSystem> game,
    ICurrentCityService cities,
    IQuestsInfluencerService influencers) : IActiveQuestGroupService
{
    public QuestGroupController? GetCurrentQuestGroup()
    {
        // Runs before the checks, so even a call that returns null refreshes the groups.
        questSystem.RefreshAllGroups();
        if (!game.Value.IsPlaying)
        {
            return null;
        }

        var cityId = cities.CurrentLoadedCityId;
        if (cityId is null)
        {
            return null;
        }

        foreach (var (id, definition) in staticData.questGroups)
        {
            if (definition is not { } cafeGroup || !string.Equals(cafeGroup.city, cityId, StringComparison.Ordinal))
            {
                continue;
            }

            var group = questSystem.GetQuestGroup(id);
            if (group is not null && !IsQuestGroupCompleted(group))
            {
                return group;
            }
        }

        return null;
    }

    public bool IsQuestGroupCompleted(QuestGroupController group)
    {
        ArgumentNullException.ThrowIfNull(group);
        // Both must hold: a group with no quests left stays current until its influencer is
        // served.
        return group.TotalQuests == 0 && influencers.IsQuestGroupInfluencerCompleted(group.StaticId);
    }
}
