/*
 * Gives the statistics their own warehouse type, with its behaviour inherited from the base.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Statistics;

public sealed class StatisticsWarehouse : DataWarehouse<Statistic>
{
    public StatisticsWarehouse(ILog log)
        : base(log)
    {
    }
}
