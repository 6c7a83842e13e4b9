/*
 * Plays the composed café scene through simulated taps, drags and keys, with fake services behind
 * it. SceneRun wires the scene, message bus and start-up use cases together and runs frames until
 * the main view is visible, so a test begins where a player could first tap. From there the tests
 * follow menus opened from the HUD, captions read from the localization tables, notifications in
 * the bar, and notices raised by session or login errors. Effects that take time are awaited with
 * RunUntil, and what leaves the scene is read from recorders or callbacks.
 */
using Cafe.Core.Localization;
using Cafe.Core.Messaging;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Input;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.Loop;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.CoreTasks;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Login;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.UseCases;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Composition;

public class CafeUISceneTests
{
    /// <summary>
    /// The number is the position in Footer.Buttons, so reordering the footer buttons breaks these
    /// pairs.
    /// </summary>
    [Theory]
    [InlineData(0, "InvestigationsMenu")]
    [InlineData(1, "EmployeesMenu")]
    [InlineData(2, "QuestsMenu")]
    [InlineData(3, "ShopMenu")]
    public void Each_footer_button_tapped_opens_its_menu_and_the_back_key_closes_it(int button, string menuName)
    {
        using var run = new SceneRun();

        run.World.Tap(run.System.Footer!.Buttons[button].SceneObject);
        run.World.RunUntil("a menu shown", () => run.System.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 2);

        Assert.Equal(menuName, run.System.TopMostMenu!.SceneObject.Name);
        Assert.True(run.System.Footer.IsCollapsed);
        run.World.PressKey(Key.Escape);
        run.World.RunUntil("back in the main view", () => run.System.StackCount == 0 && run.System._mainMenu!.IsVisible, 2);
        Assert.False(run.System.Footer.IsCollapsed);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    public void The_hud_captions_and_the_stand_in_menus_titles_read_the_shipped_ui_table(string language)
    {
        // The same table feeds the scene and supplies the expected captions, so a caption that is
        // hard-coded or uses another key shows up as a difference.
        var table = TextTablesLoader.ReadSheet(Path.Combine(AppContext.BaseDirectory, "content", "localization", language, HudTexts.SHEET + ".json"));
        using var run = new SceneRun(table);

        // The order must match Footer.Buttons, because the loop pairs key and button by index.
        string[] footerKeys = [HudTexts.RESEARCH, HudTexts.EMPLOYEES, HudTexts.QUESTS, HudTexts.SHOP];
        for (var i = 0; i < footerKeys.Length; i++)
        {
            Assert.Equal(table[footerKeys[i]], UIBuilder.CaptionOf(run.System.Footer!.Buttons[i]._button!)!.Text);
        }

        Assert.Equal(table[HudTexts.SETTINGS], UIBuilder.CaptionOf(run.System.Header!._settingsButton!)!.Text);
        Assert.Equal(table[HudTexts.SIGN_IN], UIBuilder.CaptionOf(run.System.Header._signInButton!)!.Text);
        var placeholders = new List<PlaceholderMenu>();
        // Inactive objects are included because the menus start hidden. The NotEmpty check below
        // keeps the loop from passing with nothing to look at.
        run.System.SceneObject.GetComponentsInChildren(placeholders, includeInactive: true);
        Assert.NotEmpty(placeholders);
        foreach (var menu in placeholders)
        {
            var title = menu.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Text;
            Assert.True(table.Values.Contains(title, StringComparer.Ordinal), $"{menu.SceneObject.Name} shows \"{title}\", no line of {language}/UI.json");
            Assert.Equal(table[HudTexts.PLACEHOLDER_CLOSE], UIBuilder.CaptionOf(menu.closeButton!)!.Text);
        }
    }

    [Fact]
    public void The_settings_button_opens_settings_and_the_footer_close_button_closes_it()
    {
        using var run = new SceneRun();

        run.World.Tap(run.System.Header!._settingsButton!.SceneObject);
        run.World.RunUntil("settings shown", () => run.System.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 2);
        Assert.Equal("SettingsMenu", run.System.TopMostMenu!.SceneObject.Name);

        // The tap lands on the closeButton of the settings menu itself, and the wait ends once the
        // stack is empty.
        run.World.Tap(run.System.TopMostMenu.closeButton!.SceneObject);
        run.World.RunUntil("settings closed", () => run.System.StackCount == 0, 2);
    }

    [Fact]
    public void Set_up_shows_the_header_with_the_balances_and_every_menu_starts_hidden()
    {
        using var run = new SceneRun();

        Assert.Equal(new PrettifierService(TestNumberSymbols.Thousands).ToShortNumber(1500f), run.System.Header!._moneyTab!.Text);
        // The expected text is built with the current culture, because the group separator differs
        // between machines.
        Assert.Equal(1234567.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), run.System.Header._gemsTab!.Text);
        Assert.Equal("0", run.System.Header._buildersLabel!.Text);
        Assert.True(run.System.Footer!.IsVisible);
        var order = new List<ICafeScreenController>();
        run.System.Controllers.FirstInitializationOrder(order);
        // The count is fixed, so adding or removing a controller means changing it here. It also
        // keeps the check below from passing on a short list.
        Assert.Equal(35, order.Count);
        Assert.All(order, c => Assert.False(c.Menu.IsVisible));
    }

    [Fact]
    public void A_notification_swiped_right_is_dismissed_and_its_reused_alert_shows_its_content_again()
    {
        using var run = new SceneRun();
        var bar = run.Scene.NotificationsBar;
        var built = new Note("Cafe", "BuildFinished");
        _ = bar.ShowNotification(built);
        run.World.RunFor(1.1);
        var alert = Assert.Single(bar.Shown);
        // The drag starts from the centre of the alert, which needs a layout pass before it can be
        // read.
        run.World.Layout();
        var from = run.World.CentreOf(alert.SceneObject);

        // The pointer travels 60 to the right with a drift of 5, enough to count as a swipe: the
        // dismisser is told, and within 0.3 seconds the content has slid to 250 or beyond.
        run.World.Press(from);
        run.World.MoveTo(from + new System.Numerics.Vector2(30f, 0f));
        run.World.MoveTo(from + new System.Numerics.Vector2(60f, 5f));
        run.World.Release(from + new System.Numerics.Vector2(60f, 5f));
        run.World.RunFor(0.3);

        Assert.Equal([built], run.Dismisser.Dismissed);
        Assert.True(alert._content!.AnchoredPosition.X >= 250f);
        // RecordingDismisser only records, so the test hides the notification itself. That frees
        // the alert for the next one, whose content must start at X 0 again or it would appear
        // pushed aside.
        var hide = bar.HideNotification(built);
        run.World.RunUntil("alert hidden", () => hide.IsCompleted, 2);
        Assert.Empty(bar.Shown);

        var next = new Note("Oven", "RecipeFinished");
        _ = bar.ShowNotification(next);
        Assert.Same(alert, Assert.Single(bar.Shown));
        Assert.Equal(0f, alert._content.AnchoredPosition.X);
    }

    [Fact]
    public void A_short_drag_leaves_the_alert_and_a_tap_dismisses_a_dismissable_one()
    {
        using var run = new SceneRun();
        var bar = run.Scene.NotificationsBar;
        var note = new Note("Research", "Finished");
        _ = bar.ShowNotification(note);
        run.World.RunFor(1.1);
        var alert = Assert.Single(bar.Shown);

        // The drag handlers are called directly with no movement between them, so nothing may be
        // dismissed. The tap that follows does dismiss, as Note reports itself dismissable.
        alert.OnBeginDrag(null!);
        alert.OnEndDrag(null!);
        Assert.Empty(run.Dismisser.Dismissed);
        run.World.Tap(alert.SceneObject);

        Assert.Equal([note], run.Dismisser.Dismissed);
        Assert.True(run.World.Log.Has(Cafe.Engine.Logging.LogLevel.Info, "#Notifications# Notification Research for event Finished has been clicked."));
    }

    [Fact]
    public void Opening_a_menu_hides_the_notifications_bar_and_closing_it_shows_it_again()
    {
        using var run = new SceneRun();
        Assert.True(run.Scene.NotificationsBar.IsVisible);

        run.World.Tap(run.System.Header!._settingsButton!.SceneObject);
        run.World.RunUntil("a menu shown", () => run.System.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 2);
        Assert.False(run.Scene.NotificationsBar.IsVisible);
        Assert.False(run.System.Footer!.IsVisible);
        run.World.PressKey(Key.Escape);
        run.World.RunUntil("back in the main view", () => run.System.StackCount == 0, 2);

        Assert.True(run.Scene.NotificationsBar.IsVisible);
    }

    /// <summary>
    /// Defines no Equals, so the assertions on Dismissed match the very same object, not one with
    /// equal texts.
    /// </summary>
    private sealed class Note(string source, string eventName) : IBarNotification
    {
        public string SourceId => source;

        public string EventName => eventName;

        public float RemainingSeconds => 60f;

        public float DurationSeconds => 60f;

        public bool IsDismissable => true;

        public override string ToString() => source;
    }

    private sealed class RecordingDismisser : INotificationDismisser
    {
        public List<IBarNotification> Dismissed { get; } = new();

        public void Dismiss(IBarNotification notification) => Dismissed.Add(notification);
    }

    private sealed class SceneRun : IDisposable
    {
        /// <summary>
        /// Sets _fakes first, because World reads through it and the lines below use World.
        /// Dismisser and Notices have initializers and so exist before this body runs. Without
        /// uiTexts no HUD line is loaded, and labels then show their keys, which the notice tests
        /// rely on.
        /// </summary>
        public SceneRun(IReadOnlyDictionary<string, string>? uiTexts = null)
        {
            var fakes = new CafeUIWorld();
            _fakes = fakes;
            foreach (var (key, text) in uiTexts ?? new Dictionary<string, string>())
            {
                fakes.World.Texts.Add(HudTexts.SHEET, key, text);
            }

            Bus = new MessageBus(fakes.World.Log);
            // The currency and tutorial fakes each fill two parameters, so both roles see the same
            // state.
            Scene = new CafeUIScene(
                World.Scene,
                World.Services,
                World.Input,
                fakes.Currency,
                fakes.Currency,
                new PrettifierService(TestNumberSymbols.Thousands),
                fakes.Save,
                fakes.Problems,
                fakes.Tutorials,
                fakes.Tutorials,
                new NullUINavigationService(),
                fakes.Events,
                Dismisser,
                World.UI,
                bus: Bus,
                syncErrorNotices: Notices);
            var game = new UIGameUseCases(System);
            var startUp = new UIGameWithMainMenu(game, new UIMainMenuUseCases(System));
            // The start-up use case advances only when ticked, so it joins the Update phase before
            // RunUntil below starts running frames.
            World.Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => startUp.Tick(time.DeltaTime)));
            startUp.Initialize();
            World.RunUntil("main view shown", () => System._mainMenu!.IsVisible, 2);
        }

        private readonly CafeUIWorld _fakes;

        public TestUIWorld World => _fakes.World;

        public RecordingDismisser Dismisser { get; } = new();

        public MessageBus Bus { get; }

        public SyncErrorNotices Notices { get; } = new();

        public CafeUIScene Scene { get; }

        public CafeUISystem System => Scene.System;

        /// <summary>
        /// The scene goes first because it was built on the bus and the fakes, which must outlive
        /// it.
        /// </summary>
        public void Dispose()
        {
            Scene.Dispose();
            Bus.Dispose();
            _fakes.Dispose();
        }
    }

    [Fact]
    public void A_session_taken_over_shows_the_cafe_s_notice_and_its_button_lets_the_restart_run()
    {
        using var run = new SceneRun();
        var restarts = 0;

        // Tell gets the restart as a callback. It must not run while the notice is merely showing,
        // so the counter is still 0 there and reaches 1 only after the button is tapped.
        run.Notices.Current!.Tell(new SyncErrorEvent(ErrorCodes.ResultSessionAnotherDevice), () => restarts++);
        run.World.RunUntil("notice shown", () => run.Scene.Notice.View is { IsVisible: true, IsTransitioning: false }, 2);
        Assert.Equal(0, restarts);
        Assert.Equal("UI_SESSION_TAKEN_TITLE", run.Scene.Notice.View._titleLabel!.Text);

        run.World.Tap(run.Scene.Notice.View._button!.SceneObject);
        run.World.RunUntil("restart let through", () => restarts == 1, 2);
    }

    [Fact]
    public void A_failed_login_opens_the_login_error_popup_and_the_help_opens_in_the_notice()
    {
        using var run = new SceneRun();

        // The login error travels over the bus and lands on the menu stack, so it is hidden like
        // any menu. The help text uses Notice.View instead, which is why the second wait looks
        // there and not at TopMostMenu.
        run.Bus.Notify(new LoginErrorEvent(ErrorCodes.ResultCallError, ErrorCodes.ProxyError));
        run.World.RunUntil("login error shown", () => run.System.TopMostMenu is LoginErrorPopup { IsVisible: true }, 2);
        run.System.HideMenu(run.System.TopMostMenu!);
        run.World.RunUntil("login error hidden", () => run.System.StackCount == 0, 2);

        run.Scene.Help.ShowConversation();
        run.World.RunUntil("help shown", () => run.Scene.Notice.View is { IsVisible: true, IsTransitioning: false }, 2);
        Assert.Equal(HelpPopup.ConversationMessageKey, run.Scene.Notice.View._descriptionLabel!.Text);
    }
}
