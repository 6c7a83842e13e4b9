/*
 * Marks an item as a crop, adding nothing to the shared item.
 */
namespace Cafe.UI.Models.Vips;

public interface IInstantCropsItemUIModel : IVipItemUIModel
{
}
