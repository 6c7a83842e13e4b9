/*
 * Looks a statistic up by id, in the warehouse first and in the game dynamic model second, then
 * reads or raises the record behind it. Reading an unknown id returns the caller's default without
 * logging. Raising one logs an error and changes nothing.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Statistics;

/// <summary>Reads and raises the player's server statistics; a raise stays local until the next reply brings the server's value.</summary>
public sealed class StatisticsSystem : IStatisticsProvider
{
    private readonly IWarehouse<Statistic> _statistics;
    private readonly IGameDynamicModel _dynamicData;
    private readonly ILog _log;

    public StatisticsSystem(IWarehouse<Statistic> statistics, IGameDynamicModel dynamicData, ILog log)
    {
        _statistics = statistics;
        _dynamicData = dynamicData;
        _log = log;
    }

    public void AddProgress(string statisticId, int amount)
    {
        if (Find(statisticId) is not { } statistic)
        {
            _log.Error("#Statistics#", "No statistic found with id " + statisticId + ". Make sure it's being created by the server and loaded in the game dynamic model during login/register.");
            return;
        }

        // A negative amount counts as 0 and leaves the number unchanged; the text value is not
        // updated by a raise.
        statistic.Data.int_value += Math.Max(0, amount);
    }

    public int GetProgressValue(string statisticId, int defaultValue) => Find(statisticId)?.Data.int_value ?? defaultValue;

    public string GetProgressValueAsString(string statisticId, string defaultValue) => GetProgressMessage(statisticId, defaultValue);

    /// <summary>
    /// The default also stands in for a record whose text is null.
    /// </summary>
    public string GetProgressMessage(string statisticId, string defaultValue) => Find(statisticId)?.Data.string_value ?? defaultValue;

    /// <summary>
    /// The wrapper holds the record itself, so a raise changes that record even though the wrapper
    /// is not kept.
    /// </summary>
    private Statistic? Find(string id) =>
        _statistics.Find(id) ?? (_dynamicData.GetStatistic(id) is { } record ? new Statistic(record) : null);
}
