namespace Cafe.Game.Ports.LiveOps;

/// <summary>The single entry point of quest statistics.</summary>
public interface IUpdateQuestsService
{
    void SetQuestStatisticValue(string statisticId, int value);

    void AddQuestStatisticValue(string statisticId, int amount);

    void RefreshActiveQuestGroup();

    void SyncActiveQuestGroupWithServer();
}
