using System.Diagnostics;
using System.Globalization;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>The one way every domain writes a quest statistic; each write re-evaluates the active group.</summary>
internal sealed class UpdateQuestsUseCases(IStatisticsService statistics, CafeQuestSystem quests, ILog log) : IUpdateQuestsService
{
    public void AddQuestStatisticValue(string statisticId, int amount)
    {
        var current = statistics.GetInt(statisticId);
        // The line is formatted into a buffer and handed to the log as it is: it is written at every statistic that
        // moves, and a log that keeps it makes its own text. Its fixed part and the two numbers take at most 75 places.
        Span<char> line = statisticId.Length <= 180 ? stackalloc char[256] : new char[statisticId.Length + 76];
        var fits = line.TryWrite(CultureInfo.InvariantCulture, $"#STATISTICS# updating goal_parameter = {statisticId} {current} -> {(long)current + amount}", out var written);
        Debug.Assert(fits, "the buffer is sized for the longest line");
        log.WriteText(LogLevel.Info, LiveOpsLog.STATISTICS_TAG, line[..written]);
        statistics.AddInt(statisticId, amount);
        quests.RefreshActiveQuestGroup();
    }

    public void SetQuestStatisticValue(string statisticId, int value)
    {
        log.Info(LiveOpsLog.STATISTICS_TAG, string.Create(
            CultureInfo.InvariantCulture, $"#STATISTICS# setting goal_parameter = {statisticId} to {value}"));
        statistics.SetInt(statisticId, value);
        quests.RefreshActiveQuestGroup();
    }

    public void RefreshActiveQuestGroup() => quests.RefreshActiveQuestGroup();

    public void SyncActiveQuestGroupWithServer() => quests.SyncActiveQuestGroupWithServer();
}
