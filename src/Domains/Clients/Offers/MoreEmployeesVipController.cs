/*
 * Refills the whole hiring draft when claimed; the draft system holds the slots and does the
 * reload, and the base class decides when to ask.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>A full hiring draft for a video, offered while two slots or more wait for a candidate.</summary>
internal sealed class MoreEmployeesVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IEmployeeDraftSystem draft)
    : BaseVipController(events, data, log), IMoreEmployeesVip
{
    public const string DelayDeck = "VIDEO_CANDIDATES_DELAY";

    public int Amount => draft.SlotCount;

    public override string Id => VipIds.MORE_EMPLOYEES_VIP_ID;

    /// <summary>
    /// The exact opposite of the condition to activate: two empty slots bring the offer up, and
    /// filling one of them withdraws it at the next check.
    /// </summary>
    public override bool ShouldDeactivatePrematurely => draft.EmptySlotCount < 2;

    protected override bool ShouldActivateInternal() => draft.EmptySlotCount > 1;

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
    }

    protected override void ClaimInternal() => draft.ReloadAllSlots();
}
