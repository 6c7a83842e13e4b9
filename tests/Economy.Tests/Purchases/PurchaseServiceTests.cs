/*
 * Tests gem spends in PurchaseService: when the action runs, what is sent to the server, and which
 * popup follows a refusal. PendingCall stands for the server and holds the callbacks until a test
 * calls Succeed or Fail, so a spend can be looked at while it waits. Tests step the host after
 * each action to let the service's frame work finish. Two popup fakes count what the player would
 * be shown, and RecordingAnalytics keeps the reported events.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.Server.Analytics;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>Gem spends confirmed by the server, one at a time, with the right popup when the server says no.</summary>
public sealed class PurchaseServiceTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly HeadlessHost _host;
    /// <summary>
    /// A balance of 10 sets the edge for the tests: spending 10 is accepted, 11 is refused on the
    /// device.
    /// </summary>
    private readonly FakePremium _premium = new(10);
    private readonly PendingCall _call = new();
    private readonly GemsPopup _gems;
    private readonly ConnectionPopup _connection;
    private readonly PurchaseService _purchases;

    public PurchaseServiceTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, 0.1, time.Advance);
        var tweens = new TweenManager(_log);
        _host.Loop.Add(FramePhase.Tweens, tweens);
        var menu = new NullMenu(tweens);
        _gems = new GemsPopup(menu);
        _connection = new ConnectionPopup(menu);
        // The two popups that a refusal can open are replaced by recorders, so tests can tell
        // which one was shown.
        var ui = new StackedCafeUI(tweens) { NotEnoughGems = _gems, ConnectionError = _connection };
        _purchases = new PurchaseService(new ProxyGemsController(_premium, new RecordingEffects()), _call, ui, _log, analytics: _analytics);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Spending_the_whole_balance_runs_the_action_only_once_the_server_confirmed()
    {
        var done = 0;

        Assert.True(_purchases.TryToSpendGems(10, "Build", "TABLE_1", () => done++));
        _host.Step(2);
        // The request has gone out but has no answer yet, so the action must still be waiting.
        Assert.Equal([10], _call.Amounts);
        Assert.Equal(0, done);

        _call.Succeed();
        _host.Step(2);

        Assert.Equal(1, done);
        Assert.False(_purchases.IsSpending);
    }

    [Fact]
    public void A_confirmed_spend_is_told_to_analytics_as_a_subtraction_of_gems_for_its_item_and_a_failed_one_is_not()
    {
        _purchases.TryToSpendGems(4, "OvenRecipe", "RECIPE_BREAD", () => { });
        _host.Step(2);
        _call.Fail(-1);
        _host.Step(2);
        // The failed spend must leave no event, or the single event expected further down would
        // not be the confirmed one.
        Assert.Empty(_analytics.Events.OfType<ResourceEvent>());

        // This spend goes through only because the failure before it freed the service for another
        // one.
        _purchases.TryToSpendGems(3, "OvenRecipe", "RECIPE_BREAD", () => { });
        _host.Step(2);
        _call.Succeed();
        _host.Step(2);

        var spent = Assert.Single(_analytics.Events.OfType<ResourceEvent>());
        // The amount is reported as a positive 3; the operation type is what says that gems were
        // taken.
        Assert.Equal((EType.Substraction, "OvenRecipe", "RECIPE_BREAD", 3f, "gems"), (spent.OperationType, spent.ItemType, spent.ItemId, spent.ResourceAmount, spent.ResourceType));
    }

    [Fact]
    public void A_second_spend_while_the_first_waits_is_refused_and_never_sent()
    {
        var done = 0;
        _purchases.TryToSpendGems(3, "Build", "TABLE_1", () => done++);
        _host.Step(2);

        Assert.False(_purchases.TryToSpendGems(3, "Build", "TABLE_1", () => done++));
        _host.Step(2);
        // The balance would cover both spends, 3 + 3 out of 10, so the second is refused because
        // one is already waiting.
        Assert.Single(_call.Amounts);

        _call.Succeed();
        _host.Step(2);
        Assert.Equal(1, done);

        // Once the first is over, the next one goes through.
        Assert.True(_purchases.TryToSpendGems(3, "Build", "TABLE_2", () => done++));
    }

    /// <summary>
    /// Each row is a server code with the number of times each popup must show. Only
    /// ERROR_NOT_ENOUGH_RESOURCES leads to the gems popup; the other named code and -1 both count
    /// as connection errors.
    /// </summary>
    [Theory]
    [InlineData(CallUsePremiumName.ERROR_NOT_ENOUGH_RESOURCES, 1, 0)]
    [InlineData(CallUsePremiumName.NOT_A_PREMIUM_RESOURCE, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void A_refusal_for_too_few_gems_offers_gems_and_any_other_failure_is_a_connection_error(int code, int notEnough, int connection)
    {
        var done = 0;
        _purchases.TryToSpendGems(5, "Investigation", "INV_1", () => done++);
        _host.Step(2);

        _call.Fail(code);
        _host.Step(2);

        Assert.Equal(0, done);
        Assert.Equal(notEnough, _gems.Shown);
        Assert.Equal(connection, _connection.Codes.Count);
        // The popup gets the service's own ConnectionError code, not the one the server sent. The
        // count above is checked first, because this assertion also holds for an empty list.
        Assert.All(_connection.Codes, c => Assert.Equal(PurchaseService.ConnectionError, c));
        // A failure has to end the spend as well, or every later one would be refused.
        Assert.False(_purchases.IsSpending);
    }

    [Fact]
    public void Too_few_gems_on_the_device_offers_gems_and_sends_nothing()
    {
        Assert.False(_purchases.TryToSpendGems(11, "Build", "TABLE_1", () => { }));
        _host.Step(2);

        // 11 against a balance of 10 is caught before the call, so the player gets the gems popup
        // without a round trip to the server.
        Assert.Empty(_call.Amounts);
        Assert.Equal(1, _gems.Shown);
    }

    private sealed class PendingCall : IUsePremiumNameCall
    {
        /// <summary>
        /// Only the latest callbacks are kept, which is enough as the service sends one spend at a
        /// time. Succeed and Fail need a Send before them.
        /// </summary>
        private Action? _ok;
        private Action<int>? _error;

        public List<int> Amounts { get; } = [];

        public void Send(int amount, string currency, Action onSuccess, Action<int> onError)
        {
            // Checked on every send, so each test that reaches the server also proves the currency
            // name.
            Assert.Equal("gems", currency);
            Amounts.Add(amount);
            _ok = onSuccess;
            _error = onError;
        }

        public void Succeed() => _ok!();

        public void Fail(int code) => _error!(code);
    }

    private sealed class GemsPopup(IMenu menu) : INotEnoughGemsPopup
    {
        public int Shown { get; private set; }

        public IMenu Menu => menu;

        public void ShowMenu() => Shown++;

        public void HideMenu()
        {
        }
    }

    private sealed class ConnectionPopup(IMenu menu) : IConnectionErrorPopup
    {
        /// <summary>
        /// Keeps the codes instead of a bare count, so a test can check both how often the popup
        /// opened and with which error.
        /// </summary>
        public List<int> Codes { get; } = [];

        public IMenu Menu => menu;

        public void SetDataAndShow(int errorCode) => Codes.Add(errorCode);

        public void HideMenu()
        {
        }
    }
}
