namespace Cafe.Domains.Production.Garden;

internal interface IGardenStatisticsService
{
    void AddCropGrown(string crop);

    void AddCropHarvested(string itemId, int amount);
}
