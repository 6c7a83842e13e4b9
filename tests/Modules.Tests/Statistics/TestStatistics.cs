/*
 * Wires a StatisticsSystem to an object that is both its store and its listener. Saving puts the
 * record in Stored, Initialize reads it back from there, and each change adds a line to Reports.
 */
using Cafe.Modules.Statistics;

namespace Cafe.Modules.Tests.Statistics;

/// <summary>A statistics system over an in-memory save, recording every change report.</summary>
public sealed class TestStatistics : IStatisticsPersistentDataService, IStatisticsEventsListener
{
    public TestStatistics()
    {
        System = new StatisticsSystem(this, this);
        System.Initialize();
    }

    public StatisticsSystem System { get; }

    public StatisticsSaveModel? Stored { get; set; }

    public List<string> Reports { get; } = [];

    public StatisticsSaveModel? LoadStatisticsPersistenceData() => Stored;

    /// <summary>
    /// Keeps the very object it is given, so a test can see whether the system changes a record
    /// after saving it.
    /// </summary>
    public void SaveStatisticsPersistentData(StatisticsSaveModel record) => Stored = record;

    public void OnStatisticIntValueChanged(string name, int value) => Reports.Add($"int {name} {value}");

    /// <summary>
    /// Formatted without regard to the machine's culture, so 2.5 is written with a point
    /// everywhere.
    /// </summary>
    public void OnStatisticDoubleValueChanged(string name, double value) =>
        Reports.Add(FormattableString.Invariant($"double {name} {value}"));

    public void OnStatisticFloatValueChanged(string name, float value) =>
        Reports.Add(FormattableString.Invariant($"float {name} {value}"));
}
