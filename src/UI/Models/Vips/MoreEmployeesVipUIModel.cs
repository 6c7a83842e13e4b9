/*
 * Reads the number of extra candidates from the source on each access.
 */
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

public sealed class MoreEmployeesVipUIModel(IVipsUISource vips) : IMoreEmployeesVipUIModel
{
    public int Amount => vips.MoreCandidatesAmount;
}
