using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;

namespace Cafe.Economy.Tests.TipJars;

/// <summary>A collected jar's money sent flying the way the money balance sends it: through the effects service.</summary>
internal sealed class EffectsTipJarCurrency(IResourceEffectsService effects, IPrettifierService prettifier) : ITipJarCurrencyService
{
    public void AddAnimatedAmountWithWorldPosition(double amount, Vector3 worldPoint) =>
        effects.AddCurrencyAnimatedFromWorldPosition(CurrencyEffectTypes.MONEY, prettifier.Prettify(amount), worldPoint);
}
