/*
 * Takes int, double and float statistic changes and drops them, so the code raising them has a
 * listener to call without checking for null.
 */
using Cafe.Modules.Statistics;

namespace Cafe.Game.Composition.Defaults;

/// <summary>Nobody hears statistic changes until the quests do.</summary>
public sealed class NullStatisticsEventsListener : IStatisticsEventsListener
{
    public void OnStatisticIntValueChanged(string name, int value)
    {
    }

    public void OnStatisticDoubleValueChanged(string name, double value)
    {
    }

    public void OnStatisticFloatValueChanged(string name, float value)
    {
    }
}
