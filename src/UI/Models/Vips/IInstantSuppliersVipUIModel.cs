/*
 * Lists the raw materials an instant-suppliers offer completes, with totals.
 */
namespace Cafe.UI.Models.Vips;

public interface IInstantSuppliersVipUIModel
{
    IReadOnlyList<IInstantSuppliersItemUIModel> Elements { get; }
}
