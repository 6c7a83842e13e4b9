/*
 * Runs the whole game in process on a save folder of its own and checks two screens by pressing
 * their buttons, then comparing what the menu shows with what the services hold. The constructor
 * starts a fresh game and brings it to play before either test body runs. The settings test uses
 * that game as it is, while the welcome test closes it and opens another on a save it has
 * prepared. Game time moves on only through the stepping and waiting calls, so each check follows
 * one of them or a tap.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Game.MainLoop;
using Cafe.Modules.Audio;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Settings;
using Cafe.UI.Screens.Welcome;
using StaffedCafe = Cafe.Desktop.Tests.WholeCafe.WholeCafe;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>The welcome-back and settings screens in the whole game, driven through taps.</summary>
public sealed class WelcomeAndSettingsInTheGameTests : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _temp = new();
    /// <summary>
    /// Not readonly, because the welcome test disposes the first game and stores a second one here;
    /// Dispose closes whichever is held last.
    /// </summary>
    private InProcessCafe _cafe;

    public WelcomeAndSettingsInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"), start: FirstDay);
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void Back_after_eight_hours_the_welcome_screen_pays_the_away_earnings_doubled_after_the_video()
    {
        // The time away earns what the cafe left behind would have: a cafe with staff at work, saved on the first day.
        _cafe.Dispose();
        var staffed = _temp.File("staffed");
        // The staffed cafe below is given no start time, so the eight hours away are counted from
        // FirstDay only while the default start is the same moment.
        Assert.Equal(FirstDay, InProcessCafe.DefaultStart);
        // The block ends before the next game opens the same folder, so the two never run on one
        // save together.
        using (var setUp = new StaffedCafe(dataDirectory: staffed))
        {
            setUp.Cafe.Resolve<IGameSystem>().SaveGame(forceSave: true);
            setUp.Cafe.Step(10);
        }

        _cafe = new InProcessCafe(staffed, start: FirstDay.AddHours(8));
        // Polled from the first frames, when the UI system may not resolve yet; the null from
        // TryResolve then counts as not shown and the wait goes on.
        _cafe.RunUntil("the welcome-back screen shows", () => TryResolve<CafeUISystem>()?.TopMostMenu is WelcomeMenu { IsVisible: true }, 120);
        var ui = _cafe.Resolve<CafeUISystem>();
        var menu = (WelcomeMenu)ui.TopMostMenu!;
        var earned = menu.Model!.MoneyToObtain;
        Assert.True(earned > 0, "Eight hours away should earn something");
        Assert.True(menu.Model.TimeElapsed > 0);
        Assert.Equal(earned, menu.ShownMoney);
        var money = _cafe.Resolve<ICurrencyService>().MoneyController;
        var before = money.GetAmount();

        TapButton(menu._duplicateButton!.SceneObject);
        _cafe.RunUntil("the video is watched", () => menu.VideoWatched, 120);
        Assert.Equal(earned * menu.Model.VideoMultiplier, menu.ShownMoney, 3);
        Assert.False(menu._duplicateButton.SceneObject.ActiveSelf);

        TapButton(menu._claimButton!.SceneObject);
        _cafe.RunUntilPlaying();

        Assert.False(menu.IsVisible);
        // A lower bound, since the cafe is playing again and may earn more meanwhile. With 50
        // before, 100 earned and a multiplier of 2, at least 249.5 is needed.
        Assert.True(money.GetAmount() >= before + (earned * menu.Model.VideoMultiplier) - 0.5, $"{before} + {earned} x {menu.Model.VideoMultiplier} -> {money.GetAmount()}");
    }

    [Fact]
    public void The_header_opens_the_settings_and_the_music_toggle_mutes_the_music_but_not_the_sounds()
    {
        var ui = _cafe.Resolve<CafeUISystem>();
        TapButton(ui.Header!._settingsButton!.SceneObject);
        _cafe.Step(30);
        var menu = Assert.IsType<SettingsMenu>(ui.TopMostMenu);
        var music = _cafe.Resolve<IMusicService>();
        var sound = _cafe.Resolve<ISoundService>();
        var soundWasMuted = sound.IsMuted;
        // The tap flips the switch, so the checks after it hold only if the music starts unmuted.
        Assert.False(music.IsMuted);

        // Pressed and released as a player's click is, so that the release's fade runs after the switch turned.
        var taps = new ScreenTaps(_cafe);
        taps.TapButton(menu._audioSettingsWidget!._musicToogleButton!.SceneObject);

        Assert.True(music.IsMuted);
        Assert.Equal(soundWasMuted, sound.IsMuted);
        Assert.Equal("Off", UIBuilderCaption(menu._audioSettingsWidget._musicToogleButton));
        Assert.Equal(Cafe.UI.Views.UIPalette.Muted, menu._audioSettingsWidget._musicToogleButton._background!.Color);
        taps.TapButton(menu._audioSettingsWidget._musicToogleButton.SceneObject);
        Assert.False(music.IsMuted);
        Assert.Equal(Cafe.UI.Views.UIPalette.Leaf, menu._audioSettingsWidget._musicToogleButton._background!.Color);
    }

    private static string? UIBuilderCaption(Cafe.UI.Buttons.ButtonBase button) => Cafe.UI.Views.UIBuilder.CaptionOf(button)?.Text;

    /// <summary>
    /// Turns only the InvalidOperationException of a failed resolve into null; other exceptions
    /// still end the test.
    /// </summary>
    private T? TryResolve<T>()
        where T : class
    {
        try
        {
            return _cafe.Resolve<T>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void TapButton(SceneObject button) => _cafe.TapUncovered(button);
}
