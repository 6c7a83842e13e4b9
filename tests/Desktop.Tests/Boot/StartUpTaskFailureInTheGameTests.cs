/*
 * Makes the city's load fail a set number of times inside the running program and follows what
 * comes of it. The constructor registers an installer for the game scene that wraps the city
 * persistence service, and each test then sets how many loads fail before it runs the program. One
 * test leaves the retry popup alone and checks the failed verdict and the log; the other taps
 * retry and checks that play is reached. The counter lives in the test class, outside the
 * containers, so it keeps its value when a restart builds the scene again.
 */
using Autofac;
using Cafe.Desktop.Running;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Composition;
using Cafe.Engine.UI;
using Cafe.Game.Composition;
using Cafe.Game.Ports.Cities;
using Cafe.UI.Composition;

namespace Cafe.Desktop.Tests.Boot;

/// <summary>
/// A start-up task of the cafe that fails (here the city's load, failing on purpose for as many starts as asked) in the
/// running program: the cafe's retry popup, the run's verdict when nobody retries, and play after a tapped retry.
/// </summary>
public sealed class StartUpTaskFailureInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly CityLoadFailures _failures = new();

    public StartUpTaskFailureInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        // Registered before the tests run the program on, so that the game scene is built with the
        // failing loads in it.
        _cafe.SceneContexts.Register(CafeScenes.GameScene, new FailingCityLoads(_failures));
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void A_failed_start_up_task_that_nobody_retries_shows_the_retry_popup_and_the_run_ends_with_its_reason_and_no_clean_stop()
    {
        // High enough that the failures cannot run out during the test.
        _failures.Remaining = int.MaxValue;

        _cafe.RunUntil("the start-up fails", () => _cafe.Outcome.HasFailed, maxSeconds: 30);
        // Gives the popup frames to appear, since the outcome is marked as failed before the popup
        // is checked.
        _cafe.Step(40);

        Assert.True(Notice().IsVisible, "The retry popup should show.");
        Assert.Contains("the start-up task", _cafe.Outcome.FailureReason, StringComparison.Ordinal);
        Assert.False(_cafe.Game?.IsPlaying ?? false);
        // Asks for 216000 frames and gets 0 back: a run whose boot has already failed ends at once
        // instead of idling behind the popup.
        var frames = _cafe.ResolveProject<HeadlessGame>().Run(216000, CancellationToken.None);
        Assert.Equal(0, frames);
        Assert.False(RunVerdict.Judge(_cafe.Outcome, didAllAsked: true, _cafe.Log));
        Assert.Contains(_cafe.Log.Entries, e => e.Message.StartsWith("Cafe stopped: the boot could not reach play: the start-up task", StringComparison.Ordinal));
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Message == "Cafe stopped cleanly.");
    }

    [Fact]
    public void A_failed_start_up_task_retried_with_a_tap_plays_and_the_run_stops_cleanly()
    {
        // The first load uses up the only failure, taking the count from 1 to 0, so the load after
        // the retry reaches the real service.
        _failures.Remaining = 1;
        _cafe.RunUntil("the start-up fails", () => _cafe.Outcome.HasFailed, maxSeconds: 30);
        // The splash hands over to the loading screen as ever, which makes way for the popup.
        _cafe.RunUntil("the splash is gone", () => _cafe.Host.World.Find(Cafe.Desktop.Boot.BootSceneInstaller.SplashObjectName) is null, maxSeconds: 5);
        _cafe.Step(20);
        var notice = Notice();
        Assert.True(notice.IsVisible, "The retry popup should show.");
        Assert.False(_cafe.Resolve<CafeUIScene>().LoadingScreen.IsVisible, "The loading screen should have made way for the popup.");

        // The cast reaches the popup's own button, and the tap goes to its place on the screen, so
        // it also proves that nothing covers the button.
        _cafe.Tap(RectTransform.Require(((Cafe.UI.Popups.OneButtonGenericPopup)notice)._button!.SceneObject).WorldRect.Center);

        _cafe.RunUntil("the cafe plays after the retry", () => _cafe.Outcome.HasPlayed, maxSeconds: 60);
        Assert.Contains(_cafe.Log.Entries, e => e.Message == "Retrying: the game restarts.");
        // The restart has cleared the earlier failure from the outcome; otherwise the verdict
        // below would still be a failed one.
        Assert.False(_cafe.Outcome.HasFailed);
        Assert.True(RunVerdict.Judge(_cafe.Outcome, didAllAsked: true, _cafe.Log));
        Assert.Contains(_cafe.Log.Entries, e => e.Message == "Cafe stopped cleanly.");
    }

    private Cafe.UI.Menus.Menu Notice() => _cafe.Resolve<CafeUIScene>().Notice.View;

    /// <summary>How many more city loads fail; shared across restarts, which build the scene again.</summary>
    private sealed class CityLoadFailures
    {
        public int Remaining { get; set; }
    }

    private sealed class FailingCityLoads(CityLoadFailures failures) : IInstaller
    {
        /// <summary>
        /// A decorator wraps the service that the scene registers, so that everything resolving the
        /// interface gets the failing version with the real one inside.
        /// </summary>
        public void Install(ContainerBuilder builder) =>
            builder.RegisterDecorator<ICityPersistenceService>((_, _, inner) => new FailingCityPersistence(inner, failures));
    }

    private sealed class FailingCityPersistence(ICityPersistenceService inner, CityLoadFailures failures) : ICityPersistenceService
    {
        public string GeneratePersistentData() => inner.GeneratePersistentData();

        /// <summary>
        /// Fail() gives null once no failures are left, and only then is the real load called; a
        /// failing load never touches the inner service.
        /// </summary>
        public Task LoadPersistentData(int cityLevel) => Fail() ?? inner.LoadPersistentData(cityLevel);

        public Task LoadPersistentData(string cityId) => Fail() ?? inner.LoadPersistentData(cityId);

        public string GetCurrentLoadedMainCity() => inner.GetCurrentLoadedMainCity();

        /// <summary>
        /// Gives the failed task for this load, or null when the load should go through. With
        /// Remaining at 1, the first call lowers it to 0 and fails, and the second returns null.
        /// </summary>
        private Task? Fail()
        {
            if (failures.Remaining <= 0)
            {
                return null;
            }

            failures.Remaining--;
            // The failure travels in the returned task, as with an asynchronous read, instead of
            // being thrown at the call.
            return Task.FromException(new IOException("the city's scene could not be read"));
        }
    }
}
