/*
 * Runs the popups in a test UI world with its own frame loop, and checks their texts, their
 * buttons and the moment their follow-up actions run. Showing and hiding take time, so a test
 * shows a popup, runs frames until it has settled, taps a button or presses a key, and runs half a
 * second more before it looks at the result. Texts that are not registered appear as their keys.
 * The later tests cover the server notices, which open such popups from bus events, and the store
 * page button.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Modules.CoreTasks;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Login;
using Cafe.UI.Popups;
using Cafe.UI.Store;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Popups;

public class GenericPopupTests
{
    /// <summary>
    /// Registers one message for the proxy code, one for the other codes, and a format whose {0}
    /// takes the number, so code 7 gives "Code 7".
    /// </summary>
    private static TestUIWorld WorldWithTexts()
    {
        var world = new TestUIWorld();
        world.Texts.Add("UI_PROXY_ERROR", "A proxy answered").Add("UI_LOGIN_ERROR_MESSAGE", "Login failed").Add("UI_LOGIN_ERROR_FORMAT", "Code {0}");
        return world;
    }

    [Fact]
    public void The_one_button_popup_shows_the_callers_texts_and_runs_its_action_after_it_has_hidden()
    {
        using var world = new TestUIWorld();
        var controller = new OneButtonGenericPopupController(world.System, world.Popups.OneButton(world.Root));
        // The action stores whether the popup is visible at the moment it runs. A list holding a
        // single false therefore proves two things: it ran once, and it ran after the hide.
        var ran = new List<bool>();

        controller.ShowMenu("Quest", "Not yet", "OK", () => ran.Add(controller.View.IsVisible));
        // Waits for the transition to end as well as for visibility, so that the tap meets a popup
        // that has settled.
        world.RunUntil("the popup shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
        Assert.Equal("Quest", controller.View._titleLabel!.Text);
        Assert.Equal("OK", controller.View._buttonLabel!.Text);
        world.Tap(controller.View._button!.SceneObject);
        world.RunFor(0.5);

        Assert.Equal([false], ran);
    }

    [Fact]
    public void Without_an_action_the_button_only_hides_the_popup()
    {
        using var world = new TestUIWorld();
        var controller = new OneButtonGenericPopupController(world.System, world.Popups.OneButton(world.Root));

        controller.ShowMenu("Title", "Text", "OK", null);
        world.RunUntil("shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
        world.Tap(controller.View._button!.SceneObject);
        world.RunFor(0.5);

        Assert.False(controller.View.IsVisible);
        // A null action must be skipped quietly; the empty error log shows that the press did not
        // fail behind the scenes.
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_back_key_declines_the_two_button_popup()
    {
        using var world = new TestUIWorld();
        var controller = new TwoButtonsGenericPopupController(world.System, world.Popups.TwoButtons(world.Root));
        var answers = new List<string>();

        controller.ShowMenu("Fire?", "Sure?", "Yes", "No", () => answers.Add("accept"), () => answers.Add("decline"));
        world.RunUntil("shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
        // Escape has to take the same path as the decline button: the decline action runs, the
        // accept action does not, and the popup hides.
        world.PressKey(Key.Escape);
        world.RunFor(0.5);

        Assert.Equal(["decline"], answers);
        Assert.False(controller.View.IsVisible);
    }

    [Fact]
    public void A_second_show_replaces_the_actions_before_the_press()
    {
        using var world = new TestUIWorld();
        var controller = new TwoButtonsGenericPopupController(world.System, world.Popups.TwoButtons(world.Root));
        var answers = new List<string>();

        controller.ShowMenu("A", "A", "Yes", "No", () => answers.Add("first"), null);
        // No frame runs between the two calls, so the second show arrives while the first is still
        // under way. Its actions must replace the earlier ones, not join them, or the list would
        // hold both answers.
        controller.ShowMenu("B", "B", "Yes", "No", () => answers.Add("second"), null);
        world.RunUntil("shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
        world.Tap(controller.View._buttonAccept!.SceneObject);
        world.RunFor(0.5);

        Assert.Equal(["second"], answers);
        Assert.Equal("B", controller.View._titleLabel!.Text);
    }

    /// <summary>
    /// Code 7 has a message of its own. Code 4 and the unlisted 0 share the general login message,
    /// and the number is printed in each case.
    /// </summary>
    [Theory]
    [InlineData(ErrorCodes.ProxyError, "A proxy answered", "Code 7")]
    [InlineData(ErrorCodes.ConnectionError, "Login failed", "Code 4")]
    [InlineData(0, "Login failed", "Code 0")]
    public void The_connection_error_texts_follow_the_code(int code, string message, string codeLine)
    {
        using var world = WorldWithTexts();
        var connection = new ConnectionErrorPopupController(world.System, world.Popups.ConnectionError(world.Root), world.Services);
        var login = world.Popups.LoginError(world.Root);

        // One popup is filled through its controller and the other directly, and both must choose
        // the same texts. The labels are read without running a frame, so they have to be set
        // within the call.
        connection.SetDataAndShow(code);
        login.SetData(code);

        Assert.Equal(message, connection.View.errorMessageLabel!.Text);
        Assert.Equal(codeLine, connection.View.errorCodeLabel!.Text);
        Assert.Equal(message, login.errorMessageLabel!.Text);
        Assert.Equal(codeLine, login.errorCodeLabel!.Text);
    }

    [Fact]
    public void A_malformed_code_format_is_logged_and_shown_as_written()
    {
        using var world = new TestUIWorld();
        // The brace is never closed, so string formatting throws on this text. The popup must
        // catch that, log one error and show the raw text.
        world.Texts.Add("UI_LOGIN_ERROR_FORMAT", "Code {0");
        var login = world.Popups.LoginError(world.Root);

        login.SetData(4);

        Assert.Equal("Code {0", login.errorCodeLabel!.Text);
        Assert.Single(world.Log.Errors);
    }

    [Fact]
    public void The_waiting_popup_shows_and_hides_on_the_stack_and_its_follow_up_runs_after_the_hide()
    {
        using var world = new TestUIWorld();
        var waiting = new WaitingResponsePopupController(world.System, world.Popups.Waiting(world.Root));
        var steps = new List<string>();

        waiting.ShowMenu().AppendCallback(() => steps.Add("request sent"));
        world.RunFor(0.5);
        // The callback is appended to what HideMenu returns, so it has to wait for the hide. If it
        // ran earlier, the view would still be visible and "too early" would be recorded.
        waiting.HideMenu().AppendCallback(() => steps.Add(waiting.View.IsVisible ? "too early" : "went on"));
        world.RunFor(0.5);

        Assert.Equal(["request sent", "went on"], steps);
    }

    [Fact]
    public void A_failed_login_opens_its_popup_from_the_bus_and_a_session_taken_over_holds_the_restart_until_accepted()
    {
        using var world = WorldWithTexts();
        using var bus = new MessageBus(world.Log);
        var login = world.Popups.LoginError(world.Root);
        var notice = new OneButtonGenericPopupController(world.System, world.Popups.OneButton(world.Root));
        var holder = new SyncErrorNotices();
        var restarts = 0;
        using (var notices = new ServerNotices(bus, world.System, login, notice, world.Services, holder))
        {
            // Constructing the notices puts them into the holder, and leaving the using block
            // takes them out again, as the null check at the end shows.
            Assert.Same(notices, holder.Current);
            // The event carries two codes, and the message follows the second one: the proxy code
            // selects "A proxy answered".
            bus.Notify(new LoginErrorEvent(ErrorCodes.ResultCallError, ErrorCodes.ProxyError));
            world.RunFor(0.5);
            Assert.True(login.IsVisible);
            Assert.Equal("A proxy answered", login.errorMessageLabel!.Text);

            world.System.HideMenu(login);
            world.RunFor(0.5);
            // The restart is handed over as a callback. For a session taken by another device it
            // must wait for the button, so the count is 0 while the notice is open and 1 after the
            // tap.
            holder.Current!.Tell(new SyncErrorEvent(ErrorCodes.ResultSessionAnotherDevice), () => restarts++);
            world.RunFor(0.5);
            Assert.True(notice.View.IsVisible);
            Assert.Equal("UI_SESSION_TAKEN_TITLE", notice.View._titleLabel!.Text);
            Assert.Equal(0, restarts);

            world.Tap(notice.View._button!.SceneObject);
            world.RunFor(0.5);
            Assert.Equal(1, restarts);

            // Other synchronisation errors have nothing to tell: the restart runs at once.
            holder.Current.Tell(new SyncErrorEvent(0), () => restarts++);
            // No frames were run since the call, so a count of 2 shows that the restart was called
            // directly.
            Assert.Equal(2, restarts);
        }

        Assert.Null(holder.Current);
    }

    [Fact]
    public void The_download_button_opens_the_store_page_setting()
    {
        using var world = new TestUIWorld();
        var launcher = new RecordingLauncher();
        var popup = world.Popups.NewVersion(world.Root, new GameSettings { URL_GOOGLE_PLAY = "https://store.example/cafe" }, launcher);

        world.System.ShowMenu(popup);
        world.RunUntil("shown", () => popup.IsVisible && !popup.IsTransitioning, 2);
        world.Tap(popup.downloadButton!.SceneObject);
        // The instant hide must switch the object off and set alpha to 0 without a frame being
        // run, and the instant show must bring alpha back to 1.
        popup.HideInstantly();

        Assert.Equal(["https://store.example/cafe"], launcher.Opened);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Equal(0f, popup.Group!.Alpha);
        popup.ShowInstantly();
        Assert.Equal(1f, popup.Group.Alpha);
    }

    private sealed class RecordingLauncher : IStorePageLauncher
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// Only notes the address and reports success, so a test never opens a real store page.
        /// </summary>
        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
