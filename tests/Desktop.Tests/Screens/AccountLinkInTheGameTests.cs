/*
 * Drives the sign-in toggle of the settings screen through taps in a running game and checks the
 * result in the widget, the authentication system, the popups and the log. The tests share one
 * path: OpenSettings clears a start-up offer and opens the menu, Toggle taps the switch and lets
 * frames pass, and WaitForPopup steps the game until the link's answer shows. A menu reference
 * belongs to the game it was opened in, so settings are opened again after a restart. The toggle
 * starts on, so a first tap signs off and a second signs in.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Server.Authentication;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Settings;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The settings' game-services toggle in the whole game, against the embedded server: signing in links the local
/// player to the game account through the server's check of the platform's signed proof, and the toggle's state
/// outlives a restart of the program.
/// </summary>
public sealed class AccountLinkInTheGameTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    [Fact]
    public void Signing_in_from_the_settings_links_the_account_and_restarts_and_signing_in_again_finds_the_link()
    {
        // The start-up signed the local player in already; the player signs off and in again from the settings.
        var menu = OpenSettings();
        Assert.True(menu._gameCenterWidget!.IsOn, "The start-up's sign-in shows as on");
        Toggle(menu);
        Assert.False(menu._gameCenterWidget.IsOn);
        Assert.False(Game.Resolve<IAuthenticationSystem>().IsAuthenticated);
        Assert.IsType<SettingsMenu>(Ui.TopMostMenu);
        // Rules out a link error from the start-up or the sign-off, so the entry found after the
        // next toggle comes from that sign-in.
        Assert.DoesNotContain(Game.Log.Entries, e => e.Message.StartsWith("CheckLink error", StringComparison.Ordinal));

        Toggle(menu);
        var linked = WaitForPopup("Your game is now linked to your Game Services account");
        Assert.True(menu._gameCenterWidget.IsOn);
        Assert.Contains(Game.Log.Entries, e => e.Message == "CheckLink error: 1902");
        // Kept so that the restart can be recognised by reference: the wait below ends once a
        // running game exists that is not this one, and a null in between does not count.
        var game = Game.Game;

        TapButton(linked._button!.SceneObject);
        Game.RunUntil("the game restarts", () => Game.Game is { } running && !ReferenceEquals(running, game), 60);
        Game.RunUntilPlaying();

        menu = OpenSettings();
        Assert.True(menu._gameCenterWidget!.IsOn, "The sign-in holds through the restart");
        // The toggle was just seen on, so this tap signs off and the next one signs in again, this
        // time to an account that already has its link.
        Toggle(menu);
        Toggle(menu);
        var already = WaitForPopup("This Game Services account is already linked");
        game = Game.Game;
        TapButton(already._button!.SceneObject);
        Game.Step(60);
        // Unlike the first popup's button, this one must not restart the game: after 60 steps the
        // instance is unchanged and the settings are on top again.
        Assert.Same(game, Game.Game);
        Assert.IsType<SettingsMenu>(Ui.TopMostMenu);
    }

    [Fact]
    public void Signed_off_from_the_settings_the_toggle_stays_off_after_the_program_starts_again()
    {
        var menu = OpenSettings();
        Toggle(menu);
        Assert.False(menu._gameCenterWidget!.IsOn);

        // The player closes the window, and starts the program again.
        Game.ResolveProject<Cafe.Engine.Device.IApplicationEventsFeed>().RaiseQuitRequested();
        Game.Step();
        Game.Dispose();
        // The same data folder carries the signed-off state into the new program. Ui resolves from
        // Game on each read, so it follows this assignment.
        Game = new InProcessCafe(Temp.File("data"));
        Game.RunUntilPlaying();

        menu = OpenSettings();
        Assert.False(menu._gameCenterWidget!.IsOn);
        Assert.False(Game.Resolve<IAuthenticationSystem>().IsAuthenticated);
        Assert.Equal(UIText(menu._gameCenterWidget._toogleButton!), menu._gameCenterWidget._offText);
    }

    [Fact]
    public void A_sign_in_the_game_services_refuse_only_falls_back_to_off_with_no_popup_and_no_server_call()
    {
        var menu = OpenSettings();
        Toggle(menu);
        // Changed while signed off, so the refusal meets the next sign-in and leaves the sign-off
        // above untouched.
        Game.ResolveProject<EditorAuthenticationSettings>().forceEditorSocial = false;

        Toggle(menu);
        Game.Step(60);

        Assert.False(menu._gameCenterWidget!.IsOn);
        Assert.IsType<SettingsMenu>(Ui.TopMostMenu);
        Assert.Contains(Game.Log.Entries, e => e.Message.StartsWith("OnSocialConnectButtonClick Authenticate error: ", StringComparison.Ordinal));
        // The refusal has to end the attempt before the link check, so no log entry may mention
        // that server call.
        Assert.DoesNotContain(Game.Log.Entries, e => e.Message.Contains("User/CheckLink", StringComparison.Ordinal));
    }

    private SettingsMenu OpenSettings()
    {
        // A start with a save may greet the player with an offer first; the player closes it.
        ReturningPlayer.CloseTheStartUpSale(Game);

        TapButton(Ui.Header!._settingsButton!.SceneObject);
        Game.Step(30);
        return Assert.IsType<SettingsMenu>(Ui.TopMostMenu);
    }

    private void Toggle(SettingsMenu menu)
    {
        TapButton(menu._gameCenterWidget!._toogleButton!.SceneObject);
        Game.Step(30);
    }

    private OneButtonGenericPopup WaitForPopup(string text)
    {
        // Yields null while another menu is on top or the popup is still hidden, which keeps the
        // wait below stepping.
        OneButtonGenericPopup? Shown() => Ui.TopMostMenu as OneButtonGenericPopup is { IsVisible: true } popup ? popup : null;
        Game.RunUntil("the link's popup shows", () => Shown() is not null, 30);
        var popup = Shown()!;
        Assert.StartsWith(text, popup._descriptionLabel!.Text, StringComparison.Ordinal);
        Assert.Equal("Game Services", popup._titleLabel!.Text);
        return popup;
    }

    private static string? UIText(Cafe.UI.Buttons.ButtonBase button) => Cafe.UI.Views.UIBuilder.CaptionOf(button)?.Text;

    private void TapButton(SceneObject button) => Game.TapUncovered(button);
}
