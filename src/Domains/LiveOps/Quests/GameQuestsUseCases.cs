using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Quests;

public sealed class GameQuestsUseCases(CafeQuestSystem quests) : IQuestsGameService
{
    public void Initialize() => quests.Initialize(null);

    public void Dispose() => quests.Dispose();
}
