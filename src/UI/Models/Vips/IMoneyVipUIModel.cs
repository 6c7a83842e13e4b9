/*
 * Gives the VIP popup the sum of the money offer.
 */
namespace Cafe.UI.Models.Vips;

public interface IMoneyVipUIModel
{
    double Amount { get; }
}
