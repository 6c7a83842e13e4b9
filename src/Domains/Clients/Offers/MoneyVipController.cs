/*
 * Pays an amount worked out from a drawn card, a global bonus and the cafe's income per minute.
 * Calculate fixes Amount so it can be shown before the claim, and ClaimInternal pays that same
 * figure, calculating first only if none is ready.
 */
using Cafe.Domains.Clients.Offers.Primary;
using System.Globalization;
using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>
/// Minutes of the cafe's income for a video. The cards are numbers in the invariant culture, whatever the
/// device's language; the reward is worked out before it is given, so a claim never pays nothing.
/// </summary>
internal sealed class MoneyVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IBonusesSystem bonuses,
    IVipIncomeService income, IVipMoneyRewards rewards) : BaseVipController(events, data, log), IMoneyVip
{
    public const string DelayDeck = "VIDEO_MONEY_DELAY";
    public const string RewardsDeck = "VIDEO_MONEY_REWARDS";
    public const string MONEY_VIP_BONUS = "MONEY_VIP_BONUS";

    private bool _calculated;

    public double Amount { get; private set; }

    public override string Id => VipIds.MONEY_VIP_ID;

    public override bool ShouldDeactivatePrematurely => false;

    public static double ParseCard(string? card, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (double.TryParse(card, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        log.Error(VipIds.Tag, "#VIPS# could not parse " + card + " as double");
        // A null or unreadable card counts as one minute, so a bad entry in the deck does not stop
        // the offer.
        return 1d;
    }

    protected override bool ShouldActivateInternal() => true;

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
        var minutes = ParseCard(decks.DrawCard(RewardsDeck), Log);
        // A card of 10, a bonus of 0.5 and an income of 200 a minute give 10 * 1.5 * 200 = 3000.
        Amount = minutes * (1d + bonuses.GetGlobalBonus(MONEY_VIP_BONUS)) * income.IncomePerMinute;
        _calculated = true;
    }

    protected override void ClaimInternal()
    {
        if (!_calculated)
        {
            CalculateInternal();
        }

        Log.Info(VipIds.Tag, "#VIPS# money vip claimed!");
        rewards.Give(Amount);
        // Cleared once paid, so the next claim draws a new card and does not reuse this amount.
        _calculated = false;
    }
}
