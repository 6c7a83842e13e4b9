/*
 * One map per counter kind; StatisticsSystem reuses unchanged maps across records, so treat them
 * as read-only.
 */
namespace Cafe.Modules.Statistics;

public sealed class StatisticsSaveModel
{
    public Dictionary<string, int> intValues = [];

    public Dictionary<string, double> doubleValues = [];

    public Dictionary<string, float> floatValues = [];
}
