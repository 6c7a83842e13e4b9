namespace Cafe.Domains.Production.Garden;

internal interface IPlotDataProvider
{
    int GetProduceAmount(string plotId);

    int GetSeedDuration(string plotId);

    int GetProduceDuration(string plotId);
}
