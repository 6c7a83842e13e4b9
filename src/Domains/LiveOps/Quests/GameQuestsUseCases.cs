using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>
/// Starts the quest groups of the cafe: those of the player's server data that the cafe's game data defines. The
/// server also lists the template's own groups, whose quests the cafe has no definitions for and could never show.
/// </summary>
internal sealed class GameQuestsUseCases(CafeQuestSystem quests, CafeGameStaticModel staticData) : IQuestsGameService
{
    public void Initialize() => quests.Initialize([.. staticData.questGroups.Keys]);

    public void Dispose() => quests.Dispose();
}
