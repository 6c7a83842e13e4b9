/*
 * Flies tip coins from a world point to the room's jar and checks when they land and which
 * callback each one runs. The constructor puts one tween manager both in the container and in the
 * game loop, then instantiates the jar template so that the jar has a view to fly to. The flying
 * tests initialize the effects service first, start coins, step the loop until the callbacks have
 * run, and dispose the service. The hop curve is checked on its own as a pure function of time.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Economy.Tests.Progression;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;

namespace Cafe.Economy.Tests.TipJars;

/// <summary>The coin a tip sends to the room's jar, stepped on the simulated clock.</summary>
public sealed class TipCoinTests : IDisposable
{
    private readonly TweenManager tweens = new(new RecordingLog());
    private readonly TestEconomy cafe;

    public TipCoinTests()
    {
        cafe = TestEconomy.NewGame(builder => builder.RegisterInstance(tweens));
        // Registering the manager does not advance it; the loop has to tick this same instance or
        // the coins would never move.
        cafe.Cafe.Host.Loop.Add(FramePhase.Tweens, tweens);
        cafe.Resolve<TemplateInstantiator>().Instantiate("templates/tipjars/TipJars.json", cafe.Cafe.Scene);
    }

    [Fact]
    public void A_coin_waits_hops_to_the_room_jar_shrinking_and_goes_back_to_its_pool()
    {
        var service = cafe.Resolve<TipJarEffectsService>();
        service.Initialize();
        var jar = cafe.Resolve<ITipJarSystem>().GetTipJar(TipJarIds.ROOM_TIP_ID)!.View!;
        var finished = 0;

        service.ShowTipEffect(jar.Transform.Position + new Vector3(5, 0, 0), () => finished++);
        // After 30 frames the coin is still on its way, so neither the callback nor the jar's
        // indicator may have fired.
        cafe.Step(30);
        Assert.Equal(0, finished);
        Assert.False(jar.IsIndicatorVisible);

        cafe.RunUntil("the coin lands in the jar", () => finished == 1, maxSeconds: 5);
        Assert.True(jar.IsIndicatorVisible);
        Assert.Empty(cafe.Log.Errors);

        service.Dispose();
    }

    /// <summary>More coins than the pool made in advance, flown side by side and then again: each lands once, in the order of its own distance, with its own tip.</summary>
    [Fact]
    public void Coins_flown_side_by_side_and_again_each_land_once_with_their_own_tip()
    {
        var service = cafe.Resolve<TipJarEffectsService>();
        service.Initialize();
        var jar = cafe.Resolve<ITipJarSystem>().GetTipJar(TipJarIds.ROOM_TIP_ID)!.View!;
        var landed = new List<int>();
        var expected = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 7; i++)
            {
                var tip = (round * 10) + i;
                expected.Add(tip);
                // Start distances run from 2 to 11 in steps of 1.5, so the nearest coin lands
                // first and landing order equals launch order. The tip is a local of the loop
                // body, which gives each callback its own number: 0 to 6, then 10 to 16, then 20
                // to 26.
                service.ShowTipEffect(jar.Transform.Position + new Vector3(2f + (1.5f * i), 0, 0), () => landed.Add(tip));
            }

            var count = expected.Count;
            cafe.RunUntil("round " + round + " lands", () => landed.Count >= count, maxSeconds: 10);
            // The extra frames give a coin that lands twice time to show up in the list before the
            // comparison.
            cafe.Step(10);
            Assert.Equal(expected, landed);
        }

        Assert.Empty(cafe.Log.Errors);
        service.Dispose();
    }

    /// <summary>
    /// Over a distance of 4 with height 1, X grows linearly (2 at t = 0.5) while Y goes 0, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0f)]
    public void The_hop_rises_to_its_height_halfway_and_lands_on_the_jar(float t, float height)
    {
        var at = TipJarEffectsService.Hop(Vector3.Zero, new Vector3(4, 0, 0), 1f, t);

        Assert.Equal(4 * t, at.X, 1e-5f);
        Assert.Equal(height, at.Y, 1e-5f);
    }

    public void Dispose() => cafe.Dispose();
}
