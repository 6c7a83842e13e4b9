/*
 * Contract for a plot's harvest amount and job durations, by plot id.
 */
namespace Cafe.Domains.Production.Garden;

public interface IPlotDataProvider
{
    int GetProduceAmount(string plotId);

    int GetSeedDuration(string plotId);

    int GetProduceDuration(string plotId);
}
