namespace Cafe.Domains.Clients.Offers;

internal interface IVipsFactory
{
    List<IVipController> CreateVips();
}
