/*
 * Offers a kitchen booster whose strength and length come from the globals. Calculate reads both
 * values, and the claim passes them to the kitchen, which is looked up through the zones and then
 * kept. The base class runs the timer and calls these hooks.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>A timed kitchen boost for a video, offered while the kitchen has none running.</summary>
internal sealed class BoostKitchenVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IZonesSystem zones, IGlobalsSystem globals)
    : BaseVipController(events, data, log), IBoostKitchenVip
{
    public const string DelayDeck = "VIDEO_BOOST_KITCHEN_DELAY";
    public const string VIDEO_BOOST_KITCHEN_MULTIPLIER = "VIDEO_BOOST_KITCHEN_MULTIPLIER";
    public const string VIDEO_BOOST_KITCHEN_DURATION = "VIDEO_BOOST_KITCHEN_DURATION";

    private KitchenZoneController? _kitchen;

    /// <summary>
    /// Multiplier and Duration are both 0 until Calculate has read them, so it has to run before a
    /// claim.
    /// </summary>
    public float Multiplier { get; private set; }

    public float Duration { get; private set; }

    public override string Id => VipIds.BOOST_KITCHEN_VIP_ID;

    public override bool ShouldDeactivatePrematurely => false;

    /// <summary>
    /// Only a found kitchen is kept: while the result is null, each use searches the zones again.
    /// </summary>
    private KitchenZoneController? Kitchen => _kitchen ??= zones.FindFirst<KitchenZoneController>(static _ => true);

    /// <summary>
    /// The pattern fails on null as well, so without a kitchen the offer waits in READY.
    /// </summary>
    protected override bool ShouldActivateInternal() => Kitchen is { HasActiveBooster: false };

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
        Multiplier = globals.GetFloat(VIDEO_BOOST_KITCHEN_MULTIPLIER);
        Duration = globals.GetFloat(VIDEO_BOOST_KITCHEN_DURATION);
    }

    protected override void ClaimInternal()
    {
        // The base's Claim catches this, logs it and returns false.
        var kitchen = Kitchen ?? throw new InvalidOperationException("the city has no kitchen to boost");
        if (kitchen.HasActiveBooster)
        {
            Log.Error(VipIds.Tag, "#VIPS# kitchen already has an active booster!");
            return;
        }

        kitchen.ActivateBooster(Multiplier, Duration);
    }

    protected override void DisposeInternal() => _kitchen = null;
}
