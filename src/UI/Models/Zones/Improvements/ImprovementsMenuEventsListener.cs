/*
 * Handles the upgrade button of an improvement. A click looks the improvement up, reads its cost
 * and gives BuyWithMoney a condition on the level together with TryLevelUp as the action. The
 * method returns nothing; it logs an unknown id and a refusal for too little money.
 */
using System.Globalization;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>Buys an improvement's next level through the purchase road: paid first, then taken, then saved once.</summary>
public sealed class ImprovementsMenuEventsListener : IImprovementsMenuEventsListener
{
    public const string ItemType = "Improvement";

    private readonly IImprovementsSystem _improvements;
    private readonly IPurchaseUseCases _purchases;
    private readonly IUICurrencyService _currency;
    private readonly ILog _log;

    public ImprovementsMenuEventsListener(IImprovementsSystem improvements, IPurchaseUseCases purchases, IUICurrencyService currency, ILog log)
    {
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void OnImprovementUpgradeButtonClicked(string improvementId)
    {
        var improvement = _improvements.GetImprovement(improvementId);
        if (improvement is null)
        {
            _log.Error(UILog.Tag, "#IMPROVEMENTS# Improvement with id = " + improvementId + " does not exist");
            return;
        }

        // A refusal (too little money, the last level already bought) changes nothing.
        var cost = improvement.Cost;
        // TryLevelUp is passed as a method and not run here, so the level moves only if the
        // purchase calls it. The condition reads the live level each time it is asked: at 4 of 5
        // it holds, at 5 of 5 it does not.
        var answer = _purchases.BuyWithMoney(
            ItemType,
            improvementId,
            cost,
            () => improvement.Model.Level < improvement.Model.StaticModel.MaxLevel,
            improvement.TryLevelUp);
        // The money is not checked before the purchase; a shortage is learned from its answer.
        // Another refusal, such as one at the last level, leaves no entry from this method.
        if (answer.Refusal == ePurchaseRefusal.NOT_ENOUGH_MONEY)
        {
            _log.Error(UILog.Tag, string.Format(
                CultureInfo.InvariantCulture,
                "#IMPROVEMENTS# Improvement with id = {0} can't be upgraded, not enough money (have: {1}, required: {2}",
                improvementId,
                _currency.Money,
                cost));
        }
    }
}
