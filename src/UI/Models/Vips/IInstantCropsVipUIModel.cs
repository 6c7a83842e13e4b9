/*
 * Lists the crops an instant-crops offer completes, with their totals.
 */
namespace Cafe.UI.Models.Vips;

public interface IInstantCropsVipUIModel
{
    IReadOnlyList<IInstantCropsItemUIModel> Elements { get; }
}
