/*
 * Gives access to the rewarded-video offers and drives them; Initialize must come first, as it
 * fills the list.
 */
using Cafe.Domains.Clients.Offers.Primary;

namespace Cafe.Domains.Clients.Offers.Primary;

public interface IVipsSystem
{
    IReadOnlyList<IVipController> Vips { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    IVipController? GetVip(string vipId);

    T? GetVip<T>()
        where T : class, IVipController;
}
