/*
 * Announces each step of an offer's timer; BaseVipController raises these and passes itself as the
 * offer concerned.
 */
using Cafe.Domains.Clients.Offers.Primary;

namespace Cafe.Domains.Clients.Offers;

internal interface IVipsEventsEmitter
{
    void OnVipDelayed(IVipController vip);

    void OnVipReady(IVipController vip);

    void OnVipActivated(IVipController vip);

    void OnVipDeactivated(IVipController vip);

    void OnVipDismissed(IVipController vip);

    void OnVipTimeout(IVipController vip);
}
