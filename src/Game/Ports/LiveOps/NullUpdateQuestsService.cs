namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullUpdateQuestsService : IUpdateQuestsService
{
    public void SetQuestStatisticValue(string statisticId, int value)
    {
    }

    public void AddQuestStatisticValue(string statisticId, int amount)
    {
    }

    public void RefreshActiveQuestGroup()
    {
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }
}
