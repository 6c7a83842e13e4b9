/*
 * Gives the VIP popup the number from the more-employees offer.
 */
namespace Cafe.UI.Models.Vips;

public interface IMoreEmployeesVipUIModel
{
    int Amount { get; }
}
