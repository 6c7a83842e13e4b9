/*
 * Places a TutorialController in the running cafe by hand, injects it from the scene and checks
 * that it works with the game's own services. The order matters: the id is set and the injection
 * done before progress is tracked, and the results are read after some steps.
 */
using Autofac;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Scripting.StateTutorials;
using Cafe.UI.CafeMenus;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>A state-machine tutorial placed in the playing cafe: the scene's injection hands it the game's own services.</summary>
public sealed class StateTutorialsInTheGameTests
{
    [Fact]
    public void A_tutorial_placed_in_the_cafe_filters_the_games_taps_and_keeps_its_progress_in_the_players_records()
    {
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"));
        cafe.RunUntilPlaying();
        var scene = cafe.Resolve<LoadedScene>();
        var tutorial = scene.CreateObject("Placed tutorial").AddComponent<TutorialController>();
        tutorial.tutorialId = "placed";

        // The test asks for injection itself after adding the component; the services checked
        // below come from this call.
        scene.Injector!.Inject(tutorial);
        tutorial.TrackTutorialStep(1);
        tutorial.SetProgress(TutorialController.COMPLETED_PROGRESS_LEVEL);
        cafe.Step(30);

        // Same object, not just same type: a separate input module would filter taps that the
        // game's screens never see.
        Assert.Same(cafe.Resolve<CafeUISystem>().InputModule, tutorial.inputModule);
        Assert.NotNull(tutorial.userModel);
        Assert.NotNull(tutorial.analyticsProvider);
        Assert.NotNull(tutorial.callFactory);
        Assert.True(tutorial.IsTutorialCompleted);
        Assert.Equal(1, tutorial.GetTrackingProgress());
        // Only errors that mention this tutorial's id count; others are left to other tests.
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error && e.Message.Contains("placed", StringComparison.Ordinal));
        var actions = cafe.Resolve<StateActionRegistry>();
        Assert.All(
            new[] { "FilterInput", "UnfilterInput", "PlaySound", "SetTutorialProgress", "TrackTutorialStep", "FinishTutorial", "ResumableTutorialStep" },
            name => Assert.True(actions.Contains(name), name));
    }
}
