using System.Globalization;
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.TipJars.Services;

/// <summary>
/// Credits the collected money, cut to its short display form, as an animated gain. The effects service pays what
/// has not landed yet when the game pauses or quits, so money of a jar being collected is not lost then.
/// </summary>
internal sealed class TipJarCurrencyService(ICurrencyService currency, IPrettifierService prettifier, ILog log) : ITipJarCurrencyService
{
    public void AddAnimatedAmountWithWorldPosition(double amount, Vector3 worldPoint)
    {
        var pretty = prettifier.Prettify(amount);
        log.Info("#TIP JAR#", string.Format(CultureInfo.InvariantCulture, "Collected {0} money.", pretty));
        currency.MoneyController.AddAmountWithAnimationFromWorldPoint(pretty, worldPoint);
    }
}
