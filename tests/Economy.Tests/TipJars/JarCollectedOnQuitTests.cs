/*
 * Runs a real jar controller against the effects service, with no view and a listener that ignores
 * everything. The amount passes from the jar through the prettifier to the service, which credits
 * the balance while the coin effect is still in flight. Raising the quit request must then clear
 * the flight without crediting again.
 */
using Cafe.Domains.Economy.TipJars.Module;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Economy.Tests.Progression;
using Cafe.Economy.Tests.ResourceEffects;

namespace Cafe.Economy.Tests.TipJars;

/// <summary>Money of a jar being collected is still flying when the game quits.</summary>
public sealed class JarCollectedOnQuitTests
{
    [Fact]
    public void The_whole_collection_is_paid_while_the_coins_fly_and_quitting_pays_nothing_twice()
    {
        var effects = new TestEffects();
        var jar = new TipJarController("ROOM", new NoViews(), new EffectsTipJarCurrency(effects.Service, Prettifiers.Real(effects.Log)), new Silent(), effects.Log);
        jar.Initialize();
        jar.Add(1234.7);

        // The jar holds 1234.7, but the prettified amount is what gets paid, hence 1200.
        jar.Collect();
        effects.Step(2);
        Assert.Equal(0, jar.Amount);
        Assert.Equal(1200, effects.Currency.Money, 1e-9);
        Assert.Equal(1, effects.Service.MoneyInFlightCount);

        effects.Application.RaiseQuitRequested();

        Assert.Equal(1200, effects.Currency.Money, 1e-9);
        Assert.Equal(0, effects.Service.MoneyInFlightCount);
        // Stepping well past the flight would expose a late second credit.
        effects.Step(300);
        Assert.Single(effects.Currency.Credits);
    }

    private sealed class NoViews : ITipJarViewsFinder
    {
        public TipJarView? Find(string id) => null;
    }

    private sealed class Silent : IJarEventListener
    {
        public void OnTipJarCollected(string jarId, int amount)
        {
        }
    }
}
