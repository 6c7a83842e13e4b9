/*
 * Checks the balance rules of the currency controller: adding, spending, setting, resetting,
 * saving and loading. Each test uses its own TestCurrency, which wraps a controller and records
 * its reports, analytics events, statistics and log. A change can touch the balance, the
 * accumulated total and the lifetime total differently, so the tests read them separately.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Currency;

namespace Cafe.Modules.Tests.Currency;

public class CurrencyControllerTests
{
    [Fact]
    public void Spending_the_whole_balance_succeeds_and_a_cent_more_is_refused()
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(100, "t", "i", "");

        Assert.True(c.Controller.SpendAmount(100, "t", "i", "buy"));
        Assert.Equal(0, c.Controller.GetAmount());
        Assert.False(c.Controller.SpendAmount(0.01, "t", "i", "buy"));
        // The last report is still the successful purchase, so the refused one reported nothing.
        Assert.Equal("spent 100 0 money buy", c.Reports[^1]);
        // Spending lowers the balance but not the accumulated total.
        Assert.Equal(100, c.Controller.GetAccumulatedAmount());
    }

    [Fact]
    public void Adding_updates_the_three_statistics_under_the_upper_case_type()
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(10, "t", "i", "");
        // The maximum is put at 40 by hand, so the new balance of 10 + 50 = 60 has to raise it.
        c.Statistics.System.SetDouble("MAX_REACH_MONEY", 40);
        var accumulatedBefore = c.Statistics.System.GetDouble("ACUMULATED_MONEY");

        c.Controller.AddAmount(50, "t", "i", "tip");

        Assert.Equal(60, c.Controller.GetAmount());
        Assert.Equal(accumulatedBefore + 50, c.Statistics.System.GetDouble("ACUMULATED_MONEY"));
        Assert.Equal(60, c.Statistics.System.GetDouble("CURRENT_MONEY"));
        Assert.Equal(60, c.Statistics.System.GetDouble("MAX_REACH_MONEY"));
        Assert.Equal("added 50 60 money tip", c.Reports[^1]);
    }

    [Fact]
    public void Setting_a_balance_adds_it_to_the_totals_as_a_SET_event()
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(70, "t", "i", "");

        // The balance is replaced, 70 by 30, but the totals grow by the full new amount: 70 + 30 =
        // 100.
        c.Controller.SetAmount(30, "");

        Assert.Equal(30, c.Controller.GetAmount());
        Assert.Equal(100, c.Controller.GetAccumulatedAmount());
        Assert.Equal(100, c.Controller.GetLifeTimeAmount());
        Assert.Equal((ResourceEventKind.Addition, "SET", 30), c.Events[^1]);
    }

    [Fact]
    public void Reset_keeps_the_lifetime_total()
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(70, "t", "i", "");
        c.Controller.SetAmountPending(5);

        // Clears the balance, the pending amount and the accumulated total; only the lifetime
        // total of 70 survives.
        c.Controller.ResetCurrency();

        Assert.Equal(0, c.Controller.GetAmount());
        Assert.Equal(0, c.Controller.GetAmountPending());
        Assert.Equal(0, c.Controller.GetAccumulatedAmount());
        Assert.Equal(70, c.Controller.GetLifeTimeAmount());
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; a too large amount is
    /// capped at int.MaxValue, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(1e12, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void Analytics_amounts_round_half_to_even_within_the_int_range(double amount, int expected) =>
        Assert.Equal(expected, CurrencyAnalyticsService.ToEventAmount(amount));

    [Theory]
    [InlineData(-5)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Negative_and_non_finite_amounts_are_refused(double amount)
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(10, "t", "i", "");

        c.Controller.AddAmount(amount, "t", "i", "");
        Assert.False(c.Controller.SpendAmount(amount, "t", "i", ""));
        c.Controller.SetAmount(amount, "");

        Assert.Equal(10, c.Controller.GetAmount());
        Assert.Equal(10, c.Controller.GetLifeTimeAmount());
        // One error for each of the three refused calls: add, spend and set.
        Assert.Equal(3, c.Log.Count(LogLevel.Error, ""));
    }

    [Fact]
    public void Analytics_can_be_turned_off()
    {
        var c = new TestCurrency();
        c.Controller.SetSendAnalytics(false);
        c.Controller.AddAmount(1, "t", "i", "");
        Assert.Empty(c.Events);
    }

    [Fact]
    public void A_saved_balance_is_loaded_whole_currency_type_included()
    {
        var c = new TestCurrency();
        c.Controller.AddAmount(12.5, "t", "i", "");
        c.Controller.SetAmountPending(2);
        c.Controller.Save();

        // This controller starts with the type "other" and shares the first one's stored data, so
        // reading "money" afterwards proves that the type was loaded too.
        var other = new TestCurrency("other") { Stored = c.Stored };
        other.Controller.Load();

        Assert.Equal("money", other.Controller.CurrencyType);
        Assert.Equal(12.5, other.Controller.GetAmount());
        Assert.Equal(2, other.Controller.GetAmountPending());
        Assert.Equal(12.5, other.Controller.GetLifeTimeAmount());
    }
}
