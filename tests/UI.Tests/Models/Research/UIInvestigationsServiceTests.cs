/*
 * Checks the service that starts a research with money and finishes one with gems. Each test adds
 * investigations to the fixture, sets the balance or the purchase outcome, calls the service by
 * id, and then looks at what changed: balance, progress, popups, gem spends, analytics and log.
 * The money and the tree come from the fixture, while purchases, popups and analytics are
 * recorders owned by this class.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Research;

public class UIInvestigationsServiceTests
{
    private readonly ResearchFixture _f = new();
    private readonly ResearchFixture.FakePurchases _purchases = new();
    private readonly ResearchFixture.CountingPopups _popups = new();
    private readonly RecordingLiveOpsAnalytics _analytics = new();
    private readonly UIInvestigationsService _service;

    /// <summary>
    /// Money is read and spent through delegates on the fixture's currency, so a balance set by a
    /// test after construction counts. Gem spending goes to the recording fake instead.
    /// </summary>
    public UIInvestigationsServiceTests() =>
        _service = new UIInvestigationsService(_f.Context, new PrettifierService(TestNumberSymbols.ThousandsAndMillions), new Lazy<Cafe.Domains.Economy.Purchases.Primary.IPurchaseUseCases>(() => new BalancePurchases(() => _f.Context.Currency.MoneyController.GetAmount(), _f.Context.Currency.MoneyController.SpendAmount, _purchases)), _popups, _analytics, _f.Log);

    [Fact]
    public void An_affordable_research_with_none_running_is_paid_once_and_started()
    {
        var innovation = _f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, cost: 100);
        _f.SetMoney(250);

        _service.StartInvestigation("INV_FAST");

        // 250 - 100 = 150, so a second charge would show as 50.
        Assert.Equal(150d, _f.Money.GetAmount());
        Assert.True(innovation.IsInProgress);
        Assert.Equal(0, _popups.Shown);
    }

    [Fact]
    public void A_research_asked_while_another_runs_opens_the_popup_and_spends_nothing()
    {
        // The first research is started straight on the fake, which costs nothing, so the balance
        // of 250 can be compared unchanged at the end.
        _f.Add("INV_A", CafeUIConstants.INV_TYPE_INNOVATION, cost: 100).TryStartInvestigation();
        var second = _f.Add("INV_B", CafeUIConstants.INV_TYPE_INNOVATION, cost: 100);
        _f.SetMoney(250);

        _service.StartInvestigation("INV_B");

        Assert.Equal(1, _popups.Shown);
        Assert.Equal(250d, _f.Money.GetAmount());
        Assert.False(second.IsInProgress);
    }

    /// <summary>
    /// The case with another research running fixes the order of the checks: money comes first, so
    /// a player who cannot pay gets the log entry and not the popup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unaffordable_research_only_logs(bool anotherRuns)
    {
        if (anotherRuns)
        {
            _f.Add("INV_A", CafeUIConstants.INV_TYPE_INNOVATION).TryStartInvestigation();
        }

        var target = _f.Add("INV_B", CafeUIConstants.INV_TYPE_INNOVATION, cost: 1000);
        _f.SetMoney(250);

        _service.StartInvestigation("INV_B");

        Assert.Equal(0, _popups.Shown);
        Assert.Equal(250d, _f.Money.GetAmount());
        Assert.False(target.IsInProgress);
        // Matching stops after the first digit of the cost, which leaves the formatting of 1000
        // out of the test.
        Assert.Contains(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("could not afford investigation cost (has 250, requires 1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_the_tree_refuses_gives_the_money_back()
    {
        var done = _f.Add("INV_A", CafeUIConstants.INV_TYPE_INNOVATION, cost: 100);
        // A finished research cannot be started again, so the start fails although 250 covers the
        // cost of 100. The balance must end where it began.
        done.TryFinishInvestigation();
        _f.SetMoney(250);

        _service.StartInvestigation("INV_A");

        Assert.Equal(250d, _f.Money.GetAmount());
    }

    [Fact]
    public void Finishing_with_gems_pays_the_remaining_time_then_finishes_and_reports()
    {
        var innovation = _f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, duration: 100);
        innovation.TryStartInvestigation();
        // 70 of 100 seconds pass, leaving 30, which cost 3 gems in the fixture. A price based on
        // the full duration would be 10.
        innovation.Tick(70f);

        _service.AccelerateInvestigation("INV_FAST");

        // Assert.Single also proves that there was exactly one spend; the same holds for the
        // analytics event below.
        Assert.Equal((3, "Investigation", "INV_FAST"), Assert.Single(_purchases.Spends));
        Assert.True(innovation.IsUnlocked);
        Assert.Equal("INV_FINISHED_WITH_GEMS:INV_FAST", Assert.Single(_analytics.Sent));
    }

    [Fact]
    public void A_refused_gem_spend_keeps_the_research_running()
    {
        var innovation = _f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, duration: 100);
        innovation.TryStartInvestigation();
        // The fake now returns false and skips the success callback, so neither the finish nor the
        // report may happen.
        _purchases.Succeeds = false;

        _service.AccelerateInvestigation("INV_FAST");

        Assert.True(innovation.IsInProgress);
        Assert.Empty(_analytics.Sent);
    }

    [Fact]
    public void Finishing_a_research_already_done_does_nothing_and_sends_nothing()
    {
        _f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION).TryFinishInvestigation();

        _service.AccelerateInvestigation("INV_FAST");

        // The spend list also holds refused attempts, so an empty list means that gems were not
        // even asked for.
        Assert.Empty(_purchases.Spends);
        Assert.Empty(_analytics.Sent);
    }

    [Fact]
    public void The_type_of_an_investigation_is_its_static_type()
    {
        _f.Add("INV_MILK", CafeUIConstants.INV_TYPE_MATERIAL);

        Assert.Equal("Material", _service.GetInvestigationType("INV_MILK"));
        // An unknown id gives null, not an empty string or an exception.
        Assert.Null(_service.GetInvestigationType("INV_NONE"));
    }
}
