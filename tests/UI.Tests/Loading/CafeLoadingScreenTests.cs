/*
 * Checks the café loading screen with its real views, driven through LoadingScreenService and
 * through the scene tasks that show and hide it. The screen has one setup per style, each with a
 * layer and a touch catcher, and a camera object that is on only while the screen is in use. Run
 * builds the screen, the service and the initialising task in that order, and each test then steps
 * the world by hand to move the show and hide routines on.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Loading;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Loading;

public class CafeLoadingScreenTests
{
    private sealed class Run : IDisposable
    {
        /// <summary>
        /// The World initialiser runs before this body, so the world already exists when the screen
        /// is built. The task is given its service before WaitDependencies, the call that sets it
        /// going.
        /// </summary>
        public Run()
        {
            Screen = CafeLoadingScreenViews.Build(World.Canvas.SceneObject, World.Builder);
            Service = new LoadingScreenService(Screen, World.Host.Loop.Routines);
            var init = World.Scene.CreateObject("InitLoading").AddComponent<TaskInitializeLoadingScreen>();
            init.LoadingScreenService = Service;
            init.WaitDependencies();
        }

        public TestUIWorld World { get; } = new();

        public CafeLoadingScreen Screen { get; }

        public LoadingScreenService Service { get; }

        /// <summary>
        /// Single throws when a style has no setup or more than one, so a badly built screen fails
        /// at once.
        /// </summary>
        public LoadingScreenTypeSetup Setup(eLoadingScreenType type) => Screen._setups.Single(s => s.type == type);

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void It_starts_with_every_layer_and_its_surface_off()
    {
        using var run = new Run();

        Assert.False(run.Screen._camera!.ActiveSelf);
        Assert.All(run.Screen._setups, s => Assert.False(s.layer!.ActiveSelf));
        Assert.False(run.Screen.IsVisible);
    }

    [Fact]
    public void A_style_in_lower_case_shows_that_style_once_its_show_has_played()
    {
        using var run = new Run();
        var shown = false;

        // The style is matched without regard to case: "christmas" has to select CHRISTMAS.
        run.Service.Show("christmas", () => shown = true);
        run.World.Step();
        // One step only begins the show; IsVisible must stay false until it has played to the end.
        Assert.False(run.Screen.IsVisible);
        run.World.RunUntil("shown", () => shown, 2);

        Assert.Equal(eLoadingScreenType.CHRISTMAS, run.Screen.CurrentType);
        Assert.True(run.Screen.IsVisible);
        Assert.True(run.Setup(eLoadingScreenType.CHRISTMAS).layer!.ActiveSelf);
        Assert.False(run.Setup(eLoadingScreenType.NORMAL).layer!.ActiveSelf);
        Assert.True(run.Setup(eLoadingScreenType.CHRISTMAS).touchCatcher!.BlocksRaycasts);
    }

    /// <summary>
    /// "1" is here because Enum.TryParse accepts numbers as well as names. Such text must get
    /// NORMAL and the warning, just like an unknown word.
    /// </summary>
    [Theory]
    [InlineData("SUMMER")]
    [InlineData("1")]
    public void A_style_that_is_no_style_name_shows_the_normal_one_with_a_warning(string style)
    {
        using var run = new Run();

        run.Service.Show(style);
        run.World.RunFor(1);

        Assert.Equal(eLoadingScreenType.NORMAL, run.Screen.CurrentType);
        Assert.True(run.World.Log.Has(LogLevel.Warning, $"Loading screen style {style} is not supported. Using NORMAL style."));
    }

    [Fact]
    public void A_hide_during_a_show_abandons_the_show_and_ends_with_every_layer_and_the_surface_off()
    {
        using var run = new Run();
        var shown = false;
        var hidden = false;
        run.Service.Show("NORMAL", () => shown = true);
        // Three steps leave the show under way, so the hide that follows has to interrupt it.
        run.World.Step(3);

        run.Service.Hide(() => hidden = true);
        run.World.RunUntil("hidden", () => hidden, 2);
        // Half a second more gives a show that was still running the time to switch a layer back
        // on, which the asserts below would catch.
        run.World.RunFor(0.5);

        // The abandoned show ends its routine, so that whatever waited on it is let go rather than held for ever.
        Assert.True(shown);
        Assert.False(run.Screen.IsVisible);
        Assert.False(run.Screen._camera!.ActiveSelf);
        Assert.All(run.Screen._setups, s => Assert.False(s.layer!.ActiveSelf));
        Assert.All(run.Screen._setups, s => Assert.False(s.touchCatcher!.BlocksRaycasts));
    }

    [Fact]
    public void Without_waiting_the_show_task_ends_in_the_step_that_asks_and_with_waiting_once_shown()
    {
        using var run = new Run();
        var quick = run.World.Scene.CreateObject("Show").AddComponent<TaskShowLoadingScreen>();
        quick.LoadingScreenService = run.Service;
        quick.waitForShow = false;

        // With waitForShow off, the task completes inside this call, although the screen is not
        // visible yet.
        quick.WaitDependencies();
        Assert.True(quick.IsCompleted);
        Assert.False(run.Screen.IsVisible);

        var hide = run.World.Scene.CreateObject("Hide").AddComponent<TaskHideLoadingScreen>();
        hide.LoadingScreenService = run.Service;
        // Lets the show finish first, so that the hide task starts from a visible screen.
        run.World.RunFor(1);
        hide.WaitDependencies();
        Assert.False(hide.IsCompleted);
        run.World.RunUntil("hidden", () => hide.IsCompleted, 2);

        var waiting = run.World.Scene.CreateObject("ShowAndWait").AddComponent<TaskShowLoadingScreen>();
        waiting.LoadingScreenService = run.Service;
        // waitForShow is left as it was created, so this part also pins down that waiting is the
        // default.
        waiting.WaitDependencies();
        Assert.False(waiting.IsCompleted);
        run.World.RunUntil("shown", () => waiting.IsCompleted, 2);
        Assert.True(run.Screen.IsVisible);
    }
}
