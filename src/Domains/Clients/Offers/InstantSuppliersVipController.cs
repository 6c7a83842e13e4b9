/*
 * Finishes the timers of the running supplier orders when claimed; the suppliers service answers
 * the conditions and does the work, while the base class keeps the timer.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>Every running order delivered now, offered while one has half a minute or more left.</summary>
internal sealed class InstantSuppliersVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IVipSuppliersService suppliers)
    : BaseVipController(events, data, log)
{
    public const string DelayDeck = "VIDEO_SUPPLIERS_DELAY";
    public const float MinimumSeconds = 30f;

    public override string Id => VipIds.INSTANT_SUPPLIERS_VIP_ID;

    /// <summary>
    /// Looser than the condition to activate: an order with 40 seconds left brings the offer up,
    /// and it stays at 10 seconds, until no order runs.
    /// </summary>
    public override bool ShouldDeactivatePrematurely => !suppliers.HasRunningOrders;

    protected override bool ShouldActivateInternal() => suppliers.HasRunningOrdersWithTime(MinimumSeconds);

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
    }

    protected override void ClaimInternal() => suppliers.FinishAllTimers();
}
