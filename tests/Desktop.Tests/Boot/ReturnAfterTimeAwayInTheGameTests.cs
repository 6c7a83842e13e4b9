/*
 * Plays and saves a cafe in one program, then opens the same data folder in a second program whose
 * clock starts hours later. The second start-up must stop at the welcome-back screen, with the
 * splash and loading screen gone, and a tap on the claim button must lead on to play. The two
 * programs share only the folder, so the first has to save and close before the second starts.
 */
using Cafe.Desktop.Boot;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Game.MainLoop;
using Cafe.UI.CafeMenus;
using Cafe.UI.Loading;
using Cafe.UI.Screens.Welcome;

namespace Cafe.Desktop.Tests.Boot;

/// <summary>
/// A player back at a saved cafe after hours away: the start-up ends on the welcome-back screen, which takes the
/// player's first tap with nothing of the start-up left over it, and its claim leads on to play.
/// </summary>
public sealed class ReturnAfterTimeAwayInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void Back_after_hours_away_the_first_tap_on_the_welcome_back_screen_collects_the_pay_and_the_cafe_plays(int hoursAway)
    {
        var data = _temp.File("data");
        // The block closes this program before the next one opens the same folder.
        using (var first = new InProcessCafe(data))
        {
            first.RunUntilPlaying();
            first.Resolve<IGameSystem>().SaveGame(forceSave: true);
            // Lets some frames pass after the save request before the program is closed.
            first.Step(10);
        }

        using var cafe = new InProcessCafe(data, startsAfter: TimeSpan.FromHours(hoursAway));
        // Also waits for the transition to end, so that the button's position read below is its
        // resting one.
        cafe.RunUntil("the welcome-back screen shows", () => WelcomeOf(cafe) is { IsVisible: true, IsTransitioning: false }, 120);
        var welcome = WelcomeOf(cafe)!;
        Assert.False(cafe.Game is { IsPlaying: true }, "Play starts once the pay is collected");
        Assert.Null(cafe.Host.World.Find(BootSceneInstaller.SplashObjectName));
        Assert.False(cafe.Resolve<ILoadingScreen>().IsVisible, "The loading screen has folded away from over the welcome-back screen");

        var claim = welcome._claimButton!.SceneObject;
        var center = RectTransform.Require(claim).WorldRect.Center;
        Assert.True(cafe.Resolve<UIHost>().Root.Raycast(center, out var hit), "Nothing takes a tap on the claim button");
        // The hit may be the button itself or a direct child drawn on it; anything else found
        // there lies over the button and would take the tap.
        Assert.True(hit.Graphic.SceneObject == claim || hit.Graphic.SceneObject.Transform.Parent?.SceneObject == claim, "The claim button is covered by " + hit.Graphic.SceneObject.Name);
        cafe.Tap(center);

        cafe.RunUntilPlaying();
        Assert.False(welcome.IsVisible);
        Assert.False(cafe.Resolve<ILoadingScreen>().IsVisible);
    }

    private static WelcomeMenu? WelcomeOf(InProcessCafe cafe)
    {
        // While the menu system cannot be resolved yet, the exception counts as no menu, so that
        // the caller's wait goes on polling instead of failing.
        try
        {
            return cafe.Resolve<CafeUISystem>().TopMostMenu as WelcomeMenu;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
