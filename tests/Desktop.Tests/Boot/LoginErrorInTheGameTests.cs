/*
 * Boots the program in-process against a loopback port with no listener, so that its login is
 * refused, and checks what the boot screen shows. One test reads the error popup, taps its retry
 * button and waits for a further refusal; the other sends a version error through the message bus
 * once that popup is up, and expects the update popup in its place. The test framework builds the
 * class anew for each test, so neither sees the other's program, log or data folder. The helpers
 * look up the splash and count the refusals afresh at each call.
 */
using System.Net;
using System.Net.Sockets;
using Cafe.Desktop.Boot;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Logging;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Tasks;

namespace Cafe.Desktop.Tests.Boot;

/// <summary>The boot screen of the running program over a login that fails: its popup, its retry through a tap, and how the run ends.</summary>
public sealed class LoginErrorInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public LoginErrorInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"), server: $"http://127.0.0.1:{ClosedPort()}/");
    }

    public void Dispose()
    {
        // The program stops first, since its data lies inside the temporary folder that goes next.
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void A_failed_login_shows_the_login_error_over_the_splash_and_its_retry_tap_logs_in_again()
    {
        // Until the splash exists Drawing() is null, and the comparison with true counts that as
        // not shown yet.
        _cafe.RunUntil("the login error shows", () => Drawing()?.Screen.LoginError.IsVisible == true, maxSeconds: 30);
        var screen = Drawing()!.Screen;
        var labels = new List<Label>();
        screen.LoginError.SceneObject.GetComponentsInChildren(labels, includeInactive: false);
        Assert.Contains(labels, l => l.Text == "The cafe could not log you in. Please try again in a moment.");
        Assert.Contains(labels, l => l.Text.StartsWith("Error code ", StringComparison.Ordinal));
        Assert.True(_cafe.Outcome.HasFailed);
        Assert.False(_cafe.Outcome.HasPlayed);
        // With didAllAsked true, the bad verdict cannot come from a run cut short.
        Assert.False(RunVerdictOf(_cafe.Outcome));
        // Counted before the tap, so that the wait below needs a new refusal: with 1 in the log by
        // now, it ends at 2.
        var refusals = Refusals();

        _cafe.Tap(RectTransform.Require(screen.RetryButton.SceneObject).WorldRect.Center);

        _cafe.RunUntil("the retried login is refused again", () => Refusals() > refusals, maxSeconds: 30);
        Assert.Contains(_cafe.Log.Entries, e => e.Message.Contains("Retrying the login: the game restarts.", StringComparison.Ordinal));
        // Looked up again instead of reusing the earlier screen, which belongs to the boot before
        // the restart.
        _cafe.RunUntil("the new boot screen shows the error again", () => Drawing()?.Screen.LoginError.IsVisible == true, maxSeconds: 30);
        Assert.Null(_cafe.Host.Scenes.GetScene("Cafe - Game"));
    }

    [Fact]
    public void A_server_that_wants_a_newer_client_gets_the_new_version_popup_with_its_update_button()
    {
        // The refused login's popup first, so that the server's later answer is the last word.
        _cafe.RunUntil("the login error shows", () => Drawing()?.Screen.LoginError.IsVisible == true, maxSeconds: 30);

        // Puts the server's answer on the bus directly, as no server is there to send it; the
        // steps after it give the screen frames to react.
        _cafe.ResolveProject<Cafe.Core.Messaging.IMessageBusGlobalSubscriber>().Notify(new Cafe.Server.Login.LoginErrorEvent(0, Cafe.Rules.Codes.ErrorCodes.ClientVersionRequireUpdate));
        _cafe.Step(20);

        var screen = Drawing()!.Screen;
        Assert.True(screen.NewVersion.IsVisible);
        Assert.False(screen.LoginError.SceneObject.ActiveInHierarchy);
        Assert.True(screen.NewVersion.SceneObject.ActiveInHierarchy);
        Assert.NotNull(screen.NewVersion.downloadButton);
        Assert.Contains(_cafe.Log.Entries, e => e.Message == "This version of the game must be updated before it can log in.");
    }

    private int Refusals() => _cafe.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("The game server refused the login", StringComparison.Ordinal));

    private SplashScreenDrawing? Drawing() =>
        _cafe.Host.World.Find(BootSceneInstaller.SplashObjectName)?.GetComponent<SplashScreenDrawing>();

    private bool RunVerdictOf(BootOutcome outcome) => Cafe.Desktop.Running.RunVerdict.Judge(outcome, didAllAsked: true, _cafe.Log);

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. Once the listener has stopped, a connection to
        // that number finds nobody listening.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
