/*
 * Supplies the offers' controllers together, as a single list.
 */
using Cafe.Domains.Clients.Offers.Primary;

namespace Cafe.Domains.Clients.Offers;

internal interface IVipsFactory
{
    List<IVipController> CreateVips();
}
