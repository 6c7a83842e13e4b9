/*
 * Pins how a currency controller changes its balance, its accumulated and lifetime totals and its
 * pending amount, and whom it tells about it. Most tests get their controller from Create, which
 * wires in the recording log, listener and statistic held by the test class, act on it, then
 * compare both the amounts and what the recorders heard. The last two tests go through the
 * Observers list instead, checking that notification allocates nothing and survives an observer
 * that removes itself.
 */
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Currency;

public sealed class CafeCurrencyControllerTests
{
    private readonly RecordingLog log = new();
    private readonly RecordingCurrencyListener listener = new();
    private readonly RecordingStatistic statistic = new();

    [Fact]
    public void Adding_grows_the_balance_and_both_totals_and_reports_in_order()
    {
        var money = Create();

        money.AddAmount(10, null, null, "tip");

        Assert.Equal(10, money.GetAmount());
        Assert.Equal(10, money.GetAccumulatedAmount());
        Assert.Equal(10, money.GetLifeTimeAmount());
        Assert.Equal(["added 10 -> 10 money"], listener.Heard);
        // The list comparison fixes the order of the reports as well as their values, so
        // reordering the calls inside the controller breaks this test.
        Assert.Equal(["accumulated 10", "current 10", "max 10"], statistic.Heard);
    }

    /// <summary>
    /// With a cap of 100 and a balance of 90, only 10 of the 50 fit. A balance already above the
    /// cap, 120, still takes the full 50 and ends at 170. A capacity of 0 or below means no cap.
    /// </summary>
    [Theory]
    [InlineData(100, 90, 50, 10)]
    [InlineData(100, 120, 50, 50)]
    [InlineData(0, 90, 50, 50)]
    [InlineData(-1, 90, 50, 50)]
    public void A_positive_capacity_caps_what_is_added(double capacity, double balance, double amount, double added)
    {
        var money = Create(new FixedCapacity(capacity));
        // Loading sets the balance directly and leaves the lifetime total at zero, so the total
        // checked below consists of the added part alone.
        money.LoadPersistentData(new() { currencyType = "money", amount = balance });

        money.AddAmount(amount, null, null, null);

        Assert.Equal(balance + added, money.GetAmount());
        Assert.Equal(added, money.GetLifeTimeAmount());
    }

    [Fact]
    public void Spending_exactly_the_balance_succeeds_and_a_cent_more_fails_unchanged()
    {
        var money = Create();
        money.AddAmount(5, null, null, null);

        Assert.False(money.SpendAmount(5.01, null, null, null));
        Assert.Equal(5, money.GetAmount());
        Assert.True(money.SpendAmount(5, null, null, null));
        Assert.Equal(0, money.GetAmount());
        Assert.Equal(5, money.GetAccumulatedAmount());
        // The refused spend of 5.01 leaves no entry, so listeners hear successful changes only.
        // Spending also leaves the accumulated total at 5.
        Assert.Equal(["added 5 -> 5 money", "spent 5 -> 0 money"], listener.Heard);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void Negative_and_non_finite_amounts_are_refused_everywhere(double amount)
    {
        var money = Create();
        money.AddAmount(10, null, null, null);
        // Drops the entry of the setup call, so that the empty list below proves the refused calls
        // reported nothing.
        listener.Heard.Clear();

        money.AddAmount(amount, null, null, null);
        Assert.False(money.SpendAmount(amount, null, null, null));
        money.SetAmount(amount, null);
        money.SetAmountPending(amount);

        Assert.Equal(10, money.GetAmount());
        Assert.Equal(10, money.GetLifeTimeAmount());
        Assert.Equal(0, money.GetAmountPending());
        Assert.Empty(listener.Heard);
        // One error for each of the four calls above: add, spend, set and set pending.
        Assert.Equal(4, log.Count(LogLevel.Error, "Refused to"));
    }

    [Fact]
    public void Setting_empties_the_balance_then_adds_so_the_totals_grow_by_the_set_amount()
    {
        var money = Create();
        money.AddAmount(30, null, null, null);

        money.SetAmount(100, "reset");

        Assert.Equal(100, money.GetAmount());
        // The old balance is dropped but stays counted: 30 from the first add plus 100 from the
        // set gives 130, while the balance is 100.
        Assert.Equal(130, money.GetLifeTimeAmount());
        Assert.Equal("added 100 -> 100 money", listener.Heard[^1]);
    }

    /// <summary>
    /// The accumulated total goes back to zero together with the balance and the pending amount;
    /// the lifetime total is the one that outlives a reset.
    /// </summary>
    [Fact]
    public void Reset_keeps_the_lifetime_total()
    {
        var money = Create();
        money.AddAmount(30, null, null, null);
        money.SetAmountPending(3);

        money.ResetCurrency();

        Assert.Equal(0, money.GetAmount());
        Assert.Equal(0, money.GetAmountPending());
        Assert.Equal(0, money.GetAccumulatedAmount());
        Assert.Equal(30, money.GetLifeTimeAmount());
    }

    [Fact]
    public void A_save_record_round_trips_all_five_fields()
    {
        var money = Create();
        // The four amounts differ from each other, so two fields swapped on load or save would be
        // seen.
        money.LoadPersistentData(new() { currencyType = "money", amount = 1, amountPending = 2, accumulatedAmount = 3, lifetimeAmount = 4 });

        var record = money.GeneratePersistentData();

        Assert.Equal(("money", 1d, 2d, 3d, 4d), (record.currencyType, record.amount, record.amountPending, record.accumulatedAmount, record.lifetimeAmount));
    }

    [Fact]
    public void Observers_hear_every_balance_change_without_allocating()
    {
        // Built without the recording listener and statistic, because they format a string per
        // call and would spoil the allocation count.
        var money = new CafeCurrencyController("money", new MoneyCapacityService(), new CafeCurrencyModelConversor(), log);
        var observer = new CountingBalanceListener();
        money.Observers.Add(observer);

        var bytes = Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                money.AddAmount(2, null, null, null);
                money.SpendAmount(1, null, null, null);
            }
        });

        Assert.Equal(0, bytes);
        Assert.Equal(money.GetAmount(), observer.Last);
        // One run of the action makes 50 × 2 = 100 changes, so 600 calls correspond to six runs by
        // the helper. Changing the loop or the helper's number of runs changes this figure.
        Assert.Equal(600, observer.Calls);
    }

    [Fact]
    public void An_observer_that_leaves_while_being_told_does_not_stop_the_others()
    {
        var money = Create();
        var second = new CountingBalanceListener();
        var leaving = new LeavingListener(money.Observers);
        // The leaving observer is registered first, so its removal happens while the second one is
        // still waiting to be told of the same change.
        money.Observers.Add(leaving);
        money.Observers.Add(second);

        money.AddAmount(1, null, null, null);
        money.AddAmount(1, null, null, null);

        Assert.Equal(1, leaving.Calls);
        Assert.Equal(2, second.Calls);
        Assert.Equal(1, money.Observers.Count);
    }

    private CafeCurrencyController Create(ICurrencyCapacityService? capacity = null) =>
        new("money", capacity ?? new MoneyCapacityService(), new CafeCurrencyModelConversor(), log, listener, statistic);

    /// <summary>
    /// Removes itself from the list inside the callback, which changes the collection while the
    /// controller is going through it.
    /// </summary>
    private sealed class LeavingListener(BalanceObservers observers) : IBalanceListener
    {
        public int Calls { get; private set; }

        public void OnBalanceChanged(string currencyType, double balance)
        {
            Calls++;
            observers.Remove(this);
        }
    }
}
