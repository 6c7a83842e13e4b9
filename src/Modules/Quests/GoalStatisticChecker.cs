using Cafe.Modules.Statistics;

namespace Cafe.Modules.Quests;

/// <summary>A goal measured by a named statistic: the int value, else the float, else the double, truncated.</summary>
public sealed class GoalStatisticChecker(IStatisticsSystem statistics) : IGoalChecker
{
    public const string ID = "CHECK_STATISTIC";

    public int GetActualValue(string parameter)
    {
        var intValue = statistics.GetInt(parameter);
        if (intValue != 0)
        {
            return intValue;
        }

        var floatValue = statistics.GetFloat(parameter);
        if (floatValue != 0f)
        {
            return Truncate(floatValue);
        }

        return Truncate(statistics.GetDouble(parameter));
    }

    private static int Truncate(double value) =>
        double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)Math.Truncate(value);
}
