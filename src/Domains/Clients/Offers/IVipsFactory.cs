namespace Cafe.Domains.Clients.Offers;

public interface IVipsFactory
{
    List<IVipController> CreateVips();
}
