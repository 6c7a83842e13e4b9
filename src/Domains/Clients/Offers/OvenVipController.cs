/*
 * Finishes the oven's current job when claimed; the oven system is asked afresh each time, so no
 * oven or job is kept between calls.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>The oven's bake finished at once for a video, offered while the oven has a bake under way.</summary>
internal sealed class OvenVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IOvenSystem oven)
    : BaseVipController(events, data, log)
{
    public const string DelayDeck = "VIDEO_OVEN_DELAY";

    public override string Id => VipIds.OVEN_VIP_ID;

    public override bool ShouldDeactivatePrematurely => !HasWorkingJob;

    /// <summary>
    /// False when there is no oven, no job object or a job object with nothing under way.
    /// </summary>
    private bool HasWorkingJob => oven.Oven?.Job is { HasJob: true };

    protected override bool ShouldActivateInternal() => HasWorkingJob;

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
    }

    protected override void ClaimInternal()
    {
        // Tested again because a bake can end between two of the base's checks, about a second
        // apart, while the offer is still ACTIVE; the claim then does nothing.
        if (oven.Oven?.Job is { HasJob: true } job)
        {
            job.FinishJob();
        }
    }
}
