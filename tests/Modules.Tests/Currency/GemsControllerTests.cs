/*
 * Tests GemsController against the test class itself, which plays the balance, the server call and
 * the event listener at once. A spend goes from the controller into Send, which either lowers Gems
 * and reports success or passes back an error, and the event that the controller then raises lands
 * in reports. xUnit creates a new instance for each test, so the balance starts at 50 with no
 * reports.
 */
using Cafe.Modules.Currency;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Currency;

public class GemsControllerTests : IPremiumBalance, IUsePremiumCall, IPremiumCurrencyEventsListener
{
    private readonly List<string> reports = [];
    private bool serverAccepts = true;

    public int Gems { get; private set; } = 50;

    void IUsePremiumCall.Send(int amount, Action onSuccess, Action<int> onError)
    {
        if (serverAccepts)
        {
            // Lowered before onSuccess runs, so that a total read inside the callback is already
            // the new one: 50 - 20 gives the 30 in the expected report.
            Gems -= amount;
            onSuccess();
        }
        else
        {
            onError(5);
        }
    }

    void IPremiumCurrencyEventsListener.OnGemsSpent(int delta, int total, string currencyType) => reports.Add($"spent {delta} {total} {currencyType}");

    void IPremiumCurrencyEventsListener.OnGemsSpentError(int total, string currencyType) => reports.Add($"error {total} {currencyType}");

    private GemsController Gems_() => new(this, this, new RecordingLog(), this);

    [Fact]
    public void The_balance_is_the_profiles_and_the_server_spends_it()
    {
        var gems = Gems_();
        var succeeded = false;

        Assert.True(gems.CanAffordPremiumPrice(50));
        Assert.False(gems.CanAffordPremiumPrice(51));
        gems.SpendPremiumCurrency(20, () => succeeded = true, null);

        Assert.True(succeeded);
        Assert.Equal(30, gems.GetPremiumAmount());
        Assert.Equal(["spent 20 30 gems"], reports);
    }

    [Fact]
    public void A_refused_spend_reports_the_error_and_keeps_the_balance()
    {
        serverAccepts = false;
        var gems = Gems_();
        var failed = false;

        gems.SpendPremiumCurrency(20, null, () => failed = true);

        Assert.True(failed);
        Assert.Equal(["error 50 gems"], reports);
    }

    [Fact]
    public void A_negative_spend_never_reaches_the_server()
    {
        // The fake server still accepts here, so a spend of -10 that got through would raise Gems
        // to 60.
        var gems = Gems_();
        var failed = false;

        gems.SpendPremiumCurrency(-10, null, () => failed = true);

        Assert.True(failed);
        Assert.Equal(50, Gems);
    }
}
