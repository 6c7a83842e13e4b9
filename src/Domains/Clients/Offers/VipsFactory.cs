using Cafe.Domains.Clients.Offers.Primary;

namespace Cafe.Domains.Clients.Offers;

/// <summary>Every offer bound in the container, in binding order.</summary>
internal sealed class VipsFactory(Func<IEnumerable<IVipController>> vips) : IVipsFactory
{
    public List<IVipController> CreateVips() => vips().ToList();
}
