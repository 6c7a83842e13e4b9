/*
 * Keeps statistics in a dictionary that a test fills directly, so a goal measured on the client
 * can be set to an exact figure.
 */
using Cafe.Template.Statistics;

namespace Cafe.Template.Tests.Quests;

/// <summary>Statistics a test sets by hand.</summary>
internal sealed class SetStatistics : IStatisticsProvider
{
    public Dictionary<string, int> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// An id not yet set counts from 0, so adding 5 to it stores 5.
    /// </summary>
    public void AddProgress(string statisticId, int amount) => Values[statisticId] = GetProgressValue(statisticId, 0) + amount;

    public int GetProgressValue(string statisticId, int defaultValue) => Values.GetValueOrDefault(statisticId, defaultValue);

    public string GetProgressValueAsString(string statisticId, string defaultValue) => defaultValue;

    public string GetProgressMessage(string statisticId, string defaultValue) => defaultValue;
}
