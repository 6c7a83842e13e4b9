/*
 * Keeps quest statistics in a dictionary that tests read back by id, and ignores requests to
 * refresh or sync quest groups.
 */
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Economy.Tests.Progression;

/// <summary>The quest statistics as values by id.</summary>
internal sealed class RecordingQuests : IUpdateQuestsService
{
    public Dictionary<string, int> Values { get; } = [];

    /// <summary>
    /// An id that was never set reads as 0, which also lets AddQuestStatisticValue start a new id
    /// from zero.
    /// </summary>
    public int Get(string id) => Values.GetValueOrDefault(id);

    public void SetQuestStatisticValue(string statisticId, int value) => Values[statisticId] = value;

    public void AddQuestStatisticValue(string statisticId, int amount) => Values[statisticId] = Get(statisticId) + amount;

    public void RefreshActiveQuestGroup()
    {
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }
}
