/*
 * Contract for counting grown and harvested crops.
 */
namespace Cafe.Domains.Production.Garden;

public interface IGardenStatisticsService
{
    void AddCropGrown(string crop);

    void AddCropHarvested(string itemId, int amount);
}
