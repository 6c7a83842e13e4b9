using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Server.Login;

namespace Cafe.Server.Notifications;

/// <summary>
/// The start tasks' push set-up: checks the push service, then registers for its token on login. The service's
/// check completes on a worker thread; everything after it is brought back to the main thread.
/// </summary>
public sealed class PushMessagingController : IDisposable
{
    private const string LogTag = "#Push#";

    private readonly IPushMessagingService _push;
    private readonly PushTokenSender _tokens;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly SynchronizationContext _mainThread;
    private readonly ILog _log;
    private bool _subscribed;
    private System.Threading.Tasks.Task<bool>? _check;

    public PushMessagingController(IPushMessagingService push, PushTokenSender tokens, IMessageBusGlobalSubscriber bus, FrameLoop loop, ILog log)
    {
        _push = push;
        _tokens = tokens;
        _bus = bus;
        _mainThread = loop.SynchronizationContext;
        _log = log;
    }

    public bool IsSetUp { get; private set; }

    public bool AnalyticsEnabled { get; private set; }

    public int ContinuationThreadId { get; private set; }

    /// <summary>True from the first <see cref="Initialize"/> until <see cref="Dispose"/>.</summary>
    public bool IsInitialized => _check is not null;

    /// <summary>
    /// Checks the service's dependencies and listens for the login; <paramref name="next"/> runs on the main thread once
    /// the check is done. Asked again (two start tasks both start the client), it checks and subscribes nothing twice:
    /// it only waits for the first check.
    /// </summary>
    public void Initialize(Action? next = null)
    {
        if (_check is { } running)
        {
            running.ContinueWith(_ => _mainThread.Post(_ => next?.Invoke(), null), TaskScheduler.Default);
            return;
        }

        var check = _check = _push.CheckDependenciesAsync();
        check.ContinueWith(
            done => _mainThread.Post(_ => AfterCheck(done, next), null),
            TaskScheduler.Default);
        _bus.SubscribeToGlobalBus<LoginOkEvent>(OnLoginOk);
        _bus.SubscribeToGlobalBus<EventRequestToken>(OnRequestToken);
        _subscribed = true;
    }

    public void Dispose()
    {
        if (_subscribed)
        {
            _bus.UnSubscribeFromGlobalBus<LoginOkEvent>(OnLoginOk);
            _bus.UnSubscribeFromGlobalBus<EventRequestToken>(OnRequestToken);
            _subscribed = false;
        }

        _check = null;

        if (IsSetUp)
        {
            _push.RemoveHandlers(OnToken, OnMessage);
            IsSetUp = false;
        }
    }

    private void AfterCheck(System.Threading.Tasks.Task<bool> check, Action? next)
    {
        ContinuationThreadId = Environment.CurrentManagedThreadId;
        next?.Invoke();
        if (check.IsCompletedSuccessfully && check.Result)
        {
            AnalyticsEnabled = true;
        }
        else
        {
            _log.Error(LogTag, "The push service cannot run: " + (check.Exception?.GetBaseException().Message ?? "dependencies unavailable"));
        }
    }

    private void OnLoginOk(LoginOkEvent e) => SetUp();

    private void OnRequestToken(EventRequestToken e) => SetUp();

    private void SetUp()
    {
        if (IsSetUp)
        {
            return;
        }

        try
        {
            _push.AddHandlers(OnToken, OnMessage);
            IsSetUp = true;
            _log.Info(LogTag, "Push messaging set up.");
        }
        catch (Exception error)
        {
            _log.Error(LogTag, "Unable to set up push messaging; the next event tries again", error);
        }
    }

    private void OnToken(string token) => _mainThread.Post(_ => _tokens.OnTokenReceived(token), null);

    private void OnMessage(string from) => _mainThread.Post(_ => _log.Info(LogTag, "Push message received from " + from), null);
}
