using Cafe.Game.Ports.LiveOps;

namespace Cafe.TestSupport;

/// <summary>Keeps the quest statistics it is told and counts the refreshes of the active quest group.</summary>
public sealed class RecordingQuests : IUpdateQuestsService
{
    public Dictionary<string, int> Values { get; } = [];

    public int Refreshes { get; private set; }

    /// <summary>Run on every refresh, to see it in order with what else the code under test tells.</summary>
    public Action? OnRefresh { get; init; }

    public int Get(string id) => Values.GetValueOrDefault(id);

    public void SetQuestStatisticValue(string statisticId, int value) => Values[statisticId] = value;

    public void AddQuestStatisticValue(string statisticId, int amount) => Values[statisticId] = Get(statisticId) + amount;

    public void RefreshActiveQuestGroup()
    {
        Refreshes++;
        OnRefresh?.Invoke();
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }
}
