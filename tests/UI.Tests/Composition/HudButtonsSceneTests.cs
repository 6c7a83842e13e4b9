/*
 * Checks two HUD journeys in the composed scene: opening the achievements from the header while
 * signed in, and stacking a second menu over one opened from the footer. CafeSceneFixture supplies
 * the running scene, and the first test hands it its own authentication and settings store to read
 * the result back. Both tests wait for transitions to end before they look at the footer or
 * header.
 */
using Cafe.Engine.Input;
using Cafe.Engine.Storage;
using Cafe.Server.Authentication;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Composition;

public class HudButtonsSceneTests
{
    /// <summary>
    /// Reports a signed-in player from the start and answers Authenticate with success before it
    /// returns, so no test has to wait for a login. onError is never called.
    /// </summary>
    private sealed class SignedIn : IAuthenticationSystem
    {
        public string SocialNetworkName => "Local";

        public bool IsAuthenticated => true;

        public void Authenticate(Action<string>? onSuccess, Action<string>? onError) => onSuccess?.Invoke("player");

        public string? GetUserId() => "player";

        public void SignOff()
        {
        }
    }

    [Fact]
    public void The_games_button_opens_the_achievements_over_a_hidden_hud_and_the_back_key_brings_the_hud_back_and_stores_the_sign_in()
    {
        var settings = new MemoryKeyValueStore();
        using var run = new CafeSceneFixture(new CafeHudServices { Authentication = new SignedIn(), Settings = settings });

        run.World.Tap(run.System.Header!._signInButton!.SceneObject);
        run.RunUntilShown("achievements shown");
        Assert.Equal("AchievementsMenu", run.System.TopMostMenu!.SceneObject.Name);
        Assert.False(run.System.Footer!.IsVisible);
        Assert.False(run.Scene.NotificationsBar.IsVisible);
        // The header object is switched off only once its fade is over, so the wait is the fade
        // length plus a margin of 0.1 seconds. The return below needs the same wait.
        run.World.RunFor(CafeHeader.FadeDuration + 0.1);
        Assert.False(run.System.Header.SceneObject.ActiveSelf);

        run.World.PressKey(Key.Escape);
        run.World.RunUntil("back in the main view", () => run.System.StackCount == 0 && run.System._mainMenu!.IsVisible, 2);
        run.World.RunFor(CafeHeader.FadeDuration + 0.1);

        Assert.Equal(1, settings.GetInt(CafeHeader.HasBeenAuthenticatedKey));
        Assert.True(run.System.Header.SceneObject.ActiveSelf);
        Assert.True(run.System.Footer.IsVisible);
        Assert.False(run.System.Footer.IsCollapsed);
        Assert.True(run.Scene.NotificationsBar.IsVisible);
    }

    [Fact]
    public void Opening_a_second_footer_menu_over_the_first_turns_the_close_button_into_back_and_closing_it_returns_to_close()
    {
        using var run = new CafeSceneFixture();

        run.World.Tap(run.System.Footer!.Buttons[0].SceneObject);
        run.RunUntilShown("research shown");
        Assert.True(run.System.Footer.IsCollapsed);
        Assert.False(run.System.Footer.IsBack);
        run.System.Controllers.employeesMenuController!.ShowMenu();
        run.RunUntilShown("employees shown");
        run.World.Step(2);
        Assert.True(run.System.Footer.IsBack);

        run.World.Tap(run.System.Footer._closeButton!.SceneObject);
        // The stack count alone isn't enough: the footer must also have finished its own
        // transition before IsBack is read.
        run.World.RunUntil("back on research", () => run.System.StackCount == 1 && !run.System.Footer.transitioning, 2);

        Assert.Equal("InvestigationsMenu", run.System.TopMostMenu!.SceneObject.Name);
        Assert.False(run.System.Footer.IsBack);
    }
}
