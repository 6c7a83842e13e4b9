/*
 * Plays one tutorial through two player sessions against a real local server, to show that its
 * progress outlives the first. The first session logs in, runs the graph from an init task and
 * waits for the server's answers before it closes. The second logs in with the same server and
 * data folder, reads the stored progress, and must find the tutorial no longer able to start.
 */
using Cafe.Core.Messaging;
using Cafe.Scripting.StateTutorials;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>A state-machine tutorial's progress kept by the real local server, and read back by the player's next session.</summary>
public sealed class LocalServerTutorialProgressTests
{
    /// <summary>
    /// Begin leads straight to Steps, which tracks step 2 and sets the progress to 100000, the two
    /// values the next session reads back. End then finishes the tutorial.
    /// </summary>
    private const string Graph = """
        [
          { "name": "Begin", "transitions": [ { "event": "FINISHED", "to": "Steps" } ] },
          { "name": "Steps", "actions": [ { "type": "TrackTutorialStep", "tutorialStep": 2 }, { "type": "SetTutorialProgress", "progressLevel": 100000 } ],
            "transitions": [ { "event": "FINISHED", "to": "End" } ] },
          { "name": "End", "actions": [ { "type": "FinishTutorial" } ] }
        ]
        """;

    [Fact]
    public async Task A_tutorial_finished_in_one_session_is_completed_on_the_server_and_not_started_in_the_next()
    {
        await using var server = await LocalServerFixture.StartAsync();
        // Declared before the sessions, so it is disposed after them: both use this folder, and
        // the second must find what the first left there.
        using var data = new TempFolder();

        using (var first = new StateTutorialWorld(LoggedIn(server, data.Path)))
        {
            var answered = 0;
            // Counts successful progress calls only. Subscribed before the task starts, so no
            // answer can be missed.
            first.Link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<CallSuccessEvent>(e => answered += e.Call is CallProgressSet ? 1 : 0);
            var tutorial = first.Tutorial("intro", Graph);
            var task = first.Object("Task").AddComponent<TaskInitTutorial>();
            task.tutorial = tutorial;

            task.WaitDependencies();
            // Closing the session earlier could lose progress still on its way; two answers mean
            // the server has taken both calls. The frame limit bounds the wait.
            first.Link.RunUntil(() => answered == 2, maxFrames: 3000, realNetwork: true);

            Assert.True(task.IsCompleted);
            Assert.False(tutorial.fsm!.Machine!.IsRunning);
            // The graph itself tracks only step 2; steps 0 and 1 are sent without any action in it
            // asking for them.
            Assert.Equal(["0@Tutorial/intro", "1@Tutorial/intro", "2@Tutorial/intro"], first.Steps);
            Assert.Equal(1, first.Completions);
        }

        // The first session has been disposed by the end of its block, so what is read here can't
        // come from its memory.
        using var next = new StateTutorialWorld(LoggedIn(server, data.Path));
        var again = next.Tutorial("intro", Graph);

        Assert.Equal(100000, again.GetProgress());
        Assert.Equal(2, again.GetTrackingProgress());
        Assert.False(again.CanBeEnabled);
    }

    private static ServerLinkHarness LoggedIn(LocalServerFixture server, string dataRoot)
    {
        var link = server.Link(dataRoot, b =>
        {
            LoginModules.Register(b);
            new DICallCatalogueInstaller().Install(b);
        });
        // Returns the link only after the login has called back, so a tutorial built on it starts
        // with the player's session in place.
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        link.RunUntil(() => loggedIn, maxFrames: 3000, realNetwork: true);
        return link;
    }
}
