/*
 * Marks an item as a raw material, adding nothing to the shared item.
 */
namespace Cafe.UI.Models.Vips;

public interface IInstantSuppliersItemUIModel : IVipItemUIModel
{
}
