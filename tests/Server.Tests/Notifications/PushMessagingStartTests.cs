/*
 * Checks that starting the push client is shared between callers. The controller asks
 * IPushMessagingService to check its dependencies, and the fake service here leaves that check
 * open until the test completes it. This lets a test place a second start, or a dispose, while the
 * first start is still waiting.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Server.Installers;
using Cafe.Server.Notifications;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Notifications;

/// <summary>Two start tasks both start the push client: the second start waits for the first instead of doing it again.</summary>
public sealed class PushMessagingStartTests : IDisposable
{
    private readonly CountingPush _push = new();
    private readonly ServerLinkHarness _link;

    public PushMessagingStartTests()
    {
        _link = new ServerLinkHarness(extra: b =>
        {
            LoginModules.Register(b);
            b.RegisterInstance(new TestTexts()).As<ILocalizationService>();
            new NotificationsInstaller(new NotificationsSettings()).Install(b);
            // Registered last, because Autofac resolves a service to its latest registration, so
            // the counting fake is the one the controller gets.
            b.RegisterInstance(_push).As<IPushMessagingService>();
        });
    }

    public void Dispose() => _link.Dispose();

    [Fact]
    public void A_second_start_checks_nothing_again_and_its_continuation_runs_once_the_first_check_is_done()
    {
        var controller = _link.Resolve<PushMessagingController>();
        var continued = new List<string>();

        controller.Initialize(() => continued.Add("first"));
        controller.Initialize(() => continued.Add("second"));
        // The check is still open, so neither caller may have continued yet.
        Assert.Empty(continued);
        _push.Check.SetResult(true);
        // The continuations arrive through later frames, so the harness runs until both have
        // reported. Their order is not asserted.
        _link.RunUntil(() => continued.Count == 2, realNetwork: true);

        Assert.Equal(1, _push.Checks);
        Assert.Contains("first", continued);
        Assert.Contains("second", continued);
        Assert.True(controller.AnalyticsEnabled);
        Assert.True(controller.IsInitialized);
    }

    [Fact]
    public void After_dispose_a_start_checks_again()
    {
        var controller = _link.Resolve<PushMessagingController>();
        controller.Initialize();
        // The first check is still unfinished here. Dispose must forget it, so the next start asks
        // the service again and the count reaches 2.
        controller.Dispose();

        Assert.False(controller.IsInitialized);
        controller.Initialize();
        Assert.Equal(2, _push.Checks);
    }

    private sealed class CountingPush : IPushMessagingService
    {
        /// <summary>
        /// RunContinuationsAsynchronously keeps SetResult from running the waiting code inside the
        /// test's own call.
        /// </summary>
        public TaskCompletionSource<bool> Check { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Checks { get; private set; }

        public void AddHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived)
        {
        }

        public void RemoveHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived)
        {
        }

        public Task<bool> CheckDependenciesAsync()
        {
            Checks++;
            // The same task is returned each time, so one SetResult answers every start that waits
            // on it.
            return Check.Task;
        }
    }
}
