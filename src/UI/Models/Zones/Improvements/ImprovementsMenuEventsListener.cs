using System.Globalization;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>Buys an improvement's next level: the money goes only when the level was taken.</summary>
public sealed class ImprovementsMenuEventsListener : IImprovementsMenuEventsListener
{
    private readonly IImprovementsSystem _improvements;
    private readonly IUICurrencyService _currency;
    private readonly ILog _log;

    public ImprovementsMenuEventsListener(IImprovementsSystem improvements, IUICurrencyService currency, ILog log)
    {
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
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

        var cost = improvement.Cost;
        if (!_currency.HasEnoughCurrency(IUICurrencyService.MONEY, cost))
        {
            _log.Error(UILog.Tag, string.Format(
                CultureInfo.InvariantCulture,
                "#IMPROVEMENTS# Improvement with id = {0} can't be upgraded, not enough money (have: {1}, required: {2}",
                improvementId,
                _currency.Money,
                cost));
            return;
        }

        if (improvement.TryLevelUp())
        {
            _currency.TrySpendMoney(cost);
        }
    }
}
