/*
 * StatisticsSystem calls these after storing a value, passing the new total even after an add.
 */
namespace Cafe.Modules.Statistics;

public interface IStatisticsEventsListener
{
    void OnStatisticIntValueChanged(string name, int value);

    void OnStatisticDoubleValueChanged(string name, double value);

    void OnStatisticFloatValueChanged(string name, float value);
}
