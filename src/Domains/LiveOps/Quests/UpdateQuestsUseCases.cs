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
        // Interpolated: the numbers are formatted in place rather than boxed into an array for every statistic that moves.
        log.Info(LiveOpsLog.STATISTICS_TAG, string.Create(
            CultureInfo.InvariantCulture, $"#STATISTICS# updating goal_parameter = {statisticId} {current} -> {(long)current + amount}"));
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
