using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;

namespace Cafe.Domains.Economy.ResourceEffects.UseCases;

/// <summary>Gains that fly from the centre of the screen, for rewards that have no place of their own.</summary>
internal sealed class ResourceEffectsUseCases(IResourceEffectsService effects)
{
    public void AddMoneyWithEffects(double amount) =>
        effects.AddCurrencyAnimatedFromUiPoint(CurrencyEffectTypes.MONEY, amount, Vector2.Zero);

    public void AddGemsWithEffects(double amount) =>
        effects.AddCurrencyAnimatedFromUiPoint(CurrencyEffectTypes.GEMS, amount, Vector2.Zero);
}
