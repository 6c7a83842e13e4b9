/*
 * Checks the splash screen, the popups shown after a failed login, and the short boot tasks around
 * them. The popup and label tests need no scene: they create the object, assign its properties and
 * call it or notify the bus. The tasks in SplashTasksTests run as components on a headless host,
 * where WaitDependencies sets them going and RunFor moves the fake clock.
 */
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Engine.Randomness;
using Cafe.Rules.Codes;
using Cafe.Server.Login;
using Cafe.Server.Users;
using Cafe.Template.Boot;

namespace Cafe.Template.Tests.Boot;

public class SplashScreenTests
{
    private sealed class Popups : ISplashPopups
    {
        public int ForcedUpdates { get; private set; }

        public List<int> LoginErrors { get; } = [];

        public void ShowForcedUpdate() => ForcedUpdates++;

        public void ShowLoginError(int errorCode) => LoginErrors.Add(errorCode);
    }

    /// <summary>
    /// The second code in the event decides, as the first is ResultCallError in each case. A
    /// required update opens the forced update popup and no error popup, None opens nothing, and
    /// the other two codes are handed to the error popup unchanged.
    /// </summary>
    [Theory]
    [InlineData(ErrorCodes.ClientVersionRequireUpdate, 1, new int[0])]
    [InlineData(ErrorCodes.None, 0, new int[0])]
    [InlineData(ErrorCodes.ProxyError, 0, new[] { ErrorCodes.ProxyError })]
    [InlineData(ErrorCodes.UserBanned, 0, new[] { ErrorCodes.UserBanned })]
    public void A_failed_login_opens_the_popup_its_code_calls_for(int code, int forcedUpdates, int[] loginErrors)
    {
        var bus = new MessageBus(new RecordingLog());
        var popups = new Popups();
        // Assigning messageBus is what subscribes the task, so the object needs no further call
        // and can be discarded.
        _ = new TaskRefreshSplashScreen { popups = popups, messageBus = bus };

        bus.Notify(new LoginErrorEvent(ErrorCodes.ResultCallError, code));

        Assert.Equal(forcedUpdates, popups.ForcedUpdates);
        Assert.Equal(loginErrors, popups.LoginErrors);
    }

    [Fact]
    public void A_task_that_is_no_longer_on_the_bus_opens_nothing()
    {
        var bus = new MessageBus(new RecordingLog());
        var popups = new Popups();
        var task = new TaskRefreshSplashScreen { popups = popups, messageBus = bus };

        // Setting the property to null takes the task off the bus it was on. UserBanned is used
        // because it would otherwise open an error popup.
        task.messageBus = null;
        bus.Notify(new LoginErrorEvent(ErrorCodes.ResultCallError, ErrorCodes.UserBanned));

        Assert.Empty(popups.LoginErrors);
    }

    /// <summary>
    /// The lowest and the highest roll must land on the two ends of the range. With 17 tips that is
    /// UI_TIP_1 and UI_TIP_17, so there is no tip 0 and the last tip can be reached.
    /// </summary>
    [Theory]
    [InlineData(false, "UI_TIP_1")]
    [InlineData(true, "UI_TIP_17")]
    public void Tips_are_numbered_from_one_to_the_tip_count(bool highest, string key)
    {
        var splash = new SplashScreen { random = new ScriptedRandom { Roll = highest ? int.MaxValue : int.MinValue }, tipsCount = 17 };

        splash.ChangeTipForRandomTip();

        Assert.Equal(key, splash.TipKey);
    }

    [Fact]
    public void Initialising_names_the_player_and_the_version_and_finds_the_game_scene()
    {
        // The game scene comes second in the list, so picking the first entry would fail the test.
        var settings = new KernelSettings { scenes = [new SceneModel { sceneName = "Boot", id = 0 }, new SceneModel { sceneName = "Cafe - Game", id = 1 }] };
        var splash = new SplashScreen { kernelSettings = settings, userModel = new UserModel { id_user = "p-9" }, applicationVersion = "0.1", random = new ScriptedRandom() };

        splash.Initialize();

        Assert.Equal("Cafe - Game", splash._sceneModel?.sceneName);
        Assert.Equal("p-9", splash.userIdLabel);
        Assert.Equal("0.1", splash.versionLabel);
        // Initialize also picks a tip, without a separate call to ChangeTipForRandomTip.
        Assert.Equal("UI_TIP_1", splash.tipLabel);
    }
}

/// <summary>
/// Runs the splash and service tasks on a headless host that is created for each test case and
/// disposed after it.
/// </summary>
public sealed class SplashTasksTests : IDisposable
{
    private readonly Cafe.Engine.Hosting.HeadlessHost _host = new(new RecordingLog(), new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hiding_the_splash_starts_at_once_and_the_task_completes_a_second_later()
    {
        var scene = _host.Scenes.CreateScene("Boot");
        var splash = scene.CreateObject("Splash").AddComponent<SplashScreen>();
        splash.Show();
        var task = new TaskHideSplashScreen { splashScreen = splash };
        scene.CreateObject("HideSplash").AddComponent(task);

        // Hiding happens inside this call, while completion waits for the clock: at 0.9 seconds
        // the task is still open, and at 1.1 seconds it is done.
        task.WaitDependencies();
        Assert.False(splash.IsShown);
        _host.RunFor(0.9);
        Assert.False(task.IsCompleted);
        _host.RunFor(0.2);

        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Without_a_splash_screen_the_hide_task_still_completes()
    {
        var task = new TaskHideSplashScreen();
        _host.Scenes.CreateScene("Boot").CreateObject("HideSplash").AddComponent(task);

        task.WaitDependencies();
        // Runs past the same one-second wait, so the test holds whether or not the task waits when
        // it has no splash to hide.
        _host.RunFor(1.1);

        Assert.True(task.IsCompleted);
    }

    [Theory]
    [InlineData(typeof(TaskLoadBundles))]
    [InlineData(typeof(TaskInitRegionChat))]
    [InlineData(typeof(TaskIDFATracking))]
    [InlineData(typeof(TaskInitializePushMessaging))]
    public void The_short_steps_complete_at_once_without_their_services(Type type)
    {
        // The instance is created from its type alone and given no services, so the task has to
        // cope with their being null.
        var task = (Cafe.Core.Tasks.Task)Activator.CreateInstance(type)!;
        _host.Scenes.CreateScene("Boot").CreateObject(type.Name).AddComponent(task);

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
    }
}
