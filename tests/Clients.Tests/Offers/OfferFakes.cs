/*
 * Plays both roles that an offer controller asks for, so a test passes one object as event sink
 * and as notification setting. Calls gathers each event as a verb and the offer's id in the order
 * raised, which lets a test look for a single entry.
 */
using Cafe.Domains.Clients.Offers;
using Cafe.Domains.Clients.Offers.Primary;

namespace Cafe.Domains.Clients.Tests.Offers;

/// <summary>What an offer reports, and a switch for in-game notifications.</summary>
public sealed class OfferFakes : IVipsEventsEmitter, IVipsDataProvider
{
    public List<string> Calls { get; } = [];

    public bool CanBeNotified { get; set; } = true;

    public void OnVipDelayed(IVipController vip) => Calls.Add("delayed " + vip.Id);

    public void OnVipReady(IVipController vip) => Calls.Add("ready " + vip.Id);

    public void OnVipActivated(IVipController vip) => Calls.Add("activated " + vip.Id);

    public void OnVipDeactivated(IVipController vip) => Calls.Add("deactivated " + vip.Id);

    public void OnVipDismissed(IVipController vip) => Calls.Add("dismissed " + vip.Id);

    public void OnVipTimeout(IVipController vip) => Calls.Add("timeout " + vip.Id);
}
