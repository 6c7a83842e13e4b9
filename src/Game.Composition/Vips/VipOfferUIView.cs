/*
 * Passes each member straight to one IVipController and holds no state of its own, so an answer
 * may change between two reads.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Vips;

/// <summary>One offer as the VIP popup sees it.</summary>
public sealed class VipOfferUIView(IVipController vip) : IVipOfferUIView
{
    public string Id => vip.Id;

    public bool IsClaimable => vip.IsClaimable;

    public void Calculate() => vip.Calculate();

    public bool Claim() => vip.Claim();

    public void Dismiss() => vip.Dismiss();
}
