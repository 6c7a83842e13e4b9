/*
 * Reads the offered money from the offers' source on each access.
 */
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

public sealed class MoneyVipUIModel(IVipsUISource vips) : IMoneyVipUIModel
{
    public double Amount => vips.MoneyAmount;
}
