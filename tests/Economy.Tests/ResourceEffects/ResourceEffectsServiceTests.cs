/*
 * Checks the effects service through the fixture: how many icons a gain gets, when money is
 * credited, what counts as in flight, and what the header tabs hear. Most tests start a gain, run
 * simulated frames until a landing or the end of the play, then compare the fake currency's
 * credits with the tab's record. Money is credited whole at the start and leaves the in-flight
 * amount share by share, while gems are not credited here and leave it all at once on the first
 * landing.
 */
using System.Numerics;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.ResourceEffects;

public sealed class ResourceEffectsServiceTests
{
    /// <summary>
    /// The comparison is strict: 100 does not pass the setup at 100 and keeps 3 icons, while 101
    /// passes it and gets 5. 5000 passes all three setups, and the largest, 1000, decides.
    /// </summary>
    [Theory]
    [InlineData(50, 3)]
    [InlineData(100, 3)]
    [InlineData(101, 5)]
    [InlineData(5000, 8)]
    public void The_largest_setup_strictly_below_the_amount_sets_how_many_icons_fly(double amount, int expected)
    {
        var effect = new ResourceEffectWithTravelling
        {
            setups =
            [
                new AmountSetup { resourceAmount = 0, elementsCount = 3 },
                new AmountSetup { resourceAmount = 100, elementsCount = 5 },
                new AmountSetup { resourceAmount = 1000, elementsCount = 8 },
            ],
        };

        Assert.Equal(expected, effect.ChooseElementsCount(amount));
    }

    [Fact]
    public void Money_is_credited_whole_at_once_and_only_the_display_follows_the_coins_piece_by_piece()
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 10, Vector2.Zero);

        // Checked before any frame has run, so the credit can't depend on a landing.
        Assert.Equal([10d], cafe.Currency.Credits);
        Assert.Equal(10, cafe.Service.GetAmountInFlight("MONEY"));
        Assert.Equal(0, cafe.Service.GetAmountInFlight("GEMS"));
        cafe.RunUntil("the first coin lands", () => cafe.MoneyTab.Heard.Count > 0, maxSeconds: 5);
        // Three coins share 10, so the first landing leaves 10 - 3.33 = 6.67 in flight. The
        // comparison is to 12 decimal places because a third has no exact double.
        Assert.Equal(10 - (10.0 / 3), cafe.Service.GetAmountInFlight("MONEY"), 12);

        cafe.RunUntil("every coin lands", () => cafe.MoneyTab.Heard.Count == 3, maxSeconds: 5);
        Assert.Equal(0, cafe.Service.GetAmountInFlight("MONEY"));
        // Three landings give three lines: the last one is reported as "all 3", with no "reaches
        // 2/3". Ordinal sorting puts "all" first.
        Assert.Equal(["all 3", "reaches 0/3", "reaches 1/3"], cafe.MoneyTab.Heard.Order(StringComparer.Ordinal));

        cafe.RunUntil("the play ends", () => cafe.Money.PlayingCount == 0, maxSeconds: 5);
        // The end of the play adds one more call with a count of 0, after the last landing, which
        // is why the earlier wait stops at exactly three lines.
        Assert.Equal("all 0", cafe.MoneyTab.Heard[^1]);
        Assert.Equal(0, cafe.Service.MoneyInFlightCount);
        Assert.Equal([10d], cafe.Currency.Credits);
    }

    [Fact]
    public void A_gem_gain_tweens_the_header_once_to_the_balance_read_at_the_first_landing()
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("GEMS", 5, Vector2.Zero);
        cafe.RunUntil("the play ends", () => cafe.Gems.PlayingCount == 0, maxSeconds: 5);

        // The tween goes to 55, the fake's whole gem balance, and not to the 5 gained. It is heard
        // once although three icons land.
        Assert.Equal(["all 0", "all 3", "reaches 0/3", "reaches 1/3", "tween to 55 over 0.36"], cafe.GemsTab.Heard.Order(StringComparer.Ordinal));
        // Sorting hides the order above, so the closing call is checked on the unsorted record.
        Assert.Equal("all 0", cafe.GemsTab.Heard[^1]);
        Assert.Empty(cafe.Currency.Credits);
    }

    [Fact]
    public void Flying_gems_are_held_back_from_the_display_until_the_first_lands_and_no_longer_after()
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("GEMS", 5, Vector2.Zero);
        cafe.Step();
        Assert.Equal(5, cafe.Service.GetAmountInFlight("GEMS"));
        Assert.Equal(0, cafe.Service.GetAmountInFlight("MONEY"));

        cafe.RunUntil("the first gem lands", () => cafe.GemsTab.Heard.Count > 0, maxSeconds: 5);
        // One landing of three releases the whole 5, where a money landing would release only its
        // own share. The header is by then tweening to the full balance, so holding back the rest
        // would count it as missing.
        Assert.Equal(0, cafe.Service.GetAmountInFlight("GEMS"));
        cafe.RunUntil("the play ends", () => cafe.Gems.PlayingCount == 0, maxSeconds: 5);
        Assert.Equal(0, cafe.Service.GetAmountInFlight("GEMS"));
    }

    [Fact]
    public void Disposing_mid_flight_loses_nothing_and_credits_nothing_twice()
    {
        var cafe = new TestEffects();
        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 10, Vector2.Zero);
        cafe.RunUntil("the first coin lands", () => cafe.MoneyTab.Heard.Count == 1, maxSeconds: 5);

        cafe.Service.Dispose();
        // Two simulated seconds of frames give a leftover landing the chance to credit again; the
        // single credit below shows that none does.
        cafe.Step(120);

        Assert.Equal(10, cafe.Currency.Money);
        Assert.Single(cafe.Currency.Credits);
        Assert.Equal(0, cafe.Money.PlayingCount);
        Assert.Equal(0, cafe.Service.GetAmountInFlight("MONEY"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_or_quitting_mid_flight_settles_the_display_and_later_landings_credit_nothing(bool pause)
    {
        var cafe = new TestEffects();
        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 10, Vector2.Zero);
        // The two gains fly at once with different icon counts, 3 for 10 and 5 for 200, and their
        // in-flight amounts add up to 210.
        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 200, Vector2.Zero);
        cafe.Step();
        Assert.Equal(210, cafe.Currency.Money);
        Assert.Equal(210, cafe.Service.GetAmountInFlight("MONEY"));

        if (pause)
        {
            cafe.Application.RaisePauseChanged(true);
        }
        else
        {
            cafe.Application.RaiseQuitRequested();
        }

        Assert.Equal(210, cafe.Currency.Money);
        // Nothing counts as in flight any more although the plays go on, so a display that
        // subtracts this amount shows the full balance at once.
        Assert.Equal(0, cafe.Service.GetAmountInFlight("MONEY"));
        cafe.RunUntil("the plays end", () => cafe.Money.PlayingCount == 0, maxSeconds: 5);
        Assert.Equal([10d, 200d], cafe.Currency.Credits);
        Assert.Equal(0, cafe.Service.GetAmountInFlight("MONEY"));
        // Only the gain of 200 has five icons, so this line proves that landings still reach the
        // tab after the display was settled.
        Assert.Contains("all 5", cafe.MoneyTab.Heard);
    }

    [Fact]
    public void A_gain_with_no_configuration_is_logged_and_money_is_credited_at_once()
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("TOKENS", 4, Vector2.Zero);
        // The fixture configures MONEY and GEMS, so each entry is removed just before its gain to
        // reach the missing-configuration path. TOKENS never had one.
        cafe.Service.configurations.RemoveAll(c => c.type == "MONEY");
        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 6, Vector2.Zero);
        cafe.Service.configurations.RemoveAll(c => c.type == "GEMS");
        cafe.Service.AddCurrencyAnimatedFromUiPoint("GEMS", 6, Vector2.Zero);

        // The fake sums credits of whatever type: 4 TOKENS + 6 MONEY = 10. The 6 GEMS are not in
        // it, since a premium gain isn't credited through this service.
        Assert.Equal(10, cafe.Currency.Money);
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Error, "Couldn't find configuration for MONEY type of resource."));
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Error, "Couldn't find configuration for GEMS type of resource."));
    }

    /// <summary>
    /// NaN compares false with every number, so a plain check for amounts below zero would let it
    /// through; it needs its own case, as does infinity.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Negative_and_non_finite_gains_are_refused_before_anything_flies(double amount)
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", amount, Vector2.Zero);
        // 200 frames are over three simulated seconds, so a coin that had started would have shown
        // itself.
        cafe.Step(200);

        Assert.Empty(cafe.Currency.Credits);
        Assert.Equal(0, cafe.Money.PlayingCount);
        Assert.True(cafe.Log.Has(LogLevel.Error, "Refused an animated gain"));
    }

    [Fact]
    public void Icons_go_back_to_the_pool_after_a_play_and_overlapping_plays_keep_their_own()
    {
        var cafe = new TestEffects();

        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 10, Vector2.Zero);
        cafe.Service.AddCurrencyAnimatedFromUiPoint("MONEY", 500, new Vector2(30, 40));
        // Both plays run on the same effect object, so the count is of plays and not of icons.
        Assert.Equal(2, cafe.Money.PlayingCount);
        cafe.RunUntil("both plays end", () => cafe.Money.PlayingCount == 0, maxSeconds: 5);

        Assert.Equal(510, cafe.Currency.Money, 9);
        Assert.Equal([10d, 500d], cafe.Currency.Credits);
        // The effect object is switched off once its last play has ended.
        Assert.False(cafe.Money.Active);
    }

    [Fact]
    public void A_burst_is_shown_at_the_point_and_missing_ones_are_logged()
    {
        var cafe = new TestEffects();
        var burst = cafe.Service.configurations.Find(c => c.type == "MONEY")!.explosion!;

        cafe.Service.ShowCurrencyExplosionFromUiPosition("MONEY", new Vector2(12, 34));
        // GEMS has a configuration without a burst and TOKENS has no configuration, so the two
        // calls reach different error messages.
        cafe.Service.ShowCurrencyExplosionFromUiPosition("GEMS", Vector2.Zero);
        cafe.Service.ShowCurrencyExplosionFromUiPosition("TOKENS", Vector2.Zero);

        // The fixture creates the burst inactive, so only the call above can have switched it on.
        Assert.True(burst.ActiveSelf);
        Assert.Equal(new Vector2(12, 34), burst.GetComponent<Cafe.Engine.UI.RectTransform>()!.AnchoredPosition);
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Error, "Couldn't find explosion for GEMS type of resource."));
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Error, "Couldn't find configuration for TOKENS type of resource."));
    }

    /// <summary>
    /// Each axis is (viewport - 0.5) * canvas size. For (1, 0.25) on 800 x 600 that gives 0.5 * 800
    /// = 400 and -0.25 * 600 = -150.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(0f, 0f, -400f, -300f)]
    [InlineData(1f, 0.25f, 400f, -150f)]
    public void A_viewport_point_becomes_a_canvas_point_around_the_centre(float vx, float vy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), ResourceEffectsService.ViewportToCanvas(new Vector3(vx, vy, 0), new Vector2(800, 600)));
}
