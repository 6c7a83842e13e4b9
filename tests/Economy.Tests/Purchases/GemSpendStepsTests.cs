/*
 * Pins the order of steps in a gem spend by letting every party write to one shared PurchaseSteps
 * list. The popup, the fake server call, the caller's action and the forced save each add a line,
 * so a single list comparison checks the whole sequence. The fake call holds the service's two
 * callbacks, and a test fires one of them by hand and then steps the host so the tweens can run.
 * The time provider is fake and moves only with the host.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>The order of a gem spend's steps: the caller's action only once the popup is down, the forced save after it.</summary>
public sealed class GemSpendStepsTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly PurchaseSteps _steps = new();
    private readonly Answer _call = new();
    private readonly PurchaseService _purchases;

    public GemSpendStepsTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, 0.1, time.Advance);
        var tweens = new TweenManager(_log);
        _host.Loop.Add(FramePhase.Tweens, tweens);
        // The call must share the list with the popup and the save, or "sent 8" would be missing
        // from the sequence.
        _call.Steps = _steps;
        _purchases = new PurchaseService(
            new ProxyGemsController(new FakePremium(8), new RecordingEffects()),
            _call,
            PurchaseSteps.UI(tweens, _steps),
            _log,
            new GameSystemHolder { Current = new PurchaseSteps.Game(_steps) });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_confirmed_spend_runs_the_action_after_the_popup_is_down_and_then_saves_with_a_server_copy()
    {
        Assert.True(_purchases.TryToSpendGems(8, "PremiumEmployee", "EMP_STAR", _steps.Callback("hired")));
        _host.Step(5);
        Assert.Equal(["popup up", "sent 8"], _steps.Steps);

        _call.Ok!();
        // No frame has run since the answer: the popup has only been told to close. Hiding it, the
        // action and the save need the frames stepped next.
        Assert.Equal(["popup up", "sent 8", "popup down"], _steps.Steps);
        _host.Step(5);

        Assert.Equal(["popup up", "sent 8", "popup down", "popup hidden", "hired", "forced save"], _steps.Steps);
    }

    [Fact]
    public void A_failed_spend_neither_runs_the_action_nor_saves()
    {
        _purchases.TryToSpendGems(8, "PremiumEmployee", "EMP_STAR", _steps.Callback("hired"));
        _host.Step(5);

        _call.Error!(-1);
        _host.Step(5);

        // The popup goes down as on success, but neither "hired" nor "forced save" follows.
        Assert.Equal(["popup up", "sent 8", "popup down", "popup hidden"], _steps.Steps);
        Assert.False(_purchases.IsSpending);
    }

    private sealed class Answer : IUsePremiumNameCall
    {
        public Action? Ok { get; private set; }

        public Action<int>? Error { get; private set; }

        public PurchaseSteps? Steps { get; set; }

        public void Send(int amount, string currency, Action onSuccess, Action<int> onError)
        {
            // Nothing is answered here; keeping the callbacks leaves the spend waiting until the
            // test invokes Ok or Error.
            Ok = onSuccess;
            Error = onError;
            Steps?.Add("sent " + amount);
        }
    }
}
