/*
 * Drives a state-machine tutorial through resuming, tapping, finishing, skipping and stopping in
 * the headless host. A test writes a JSON graph through the world's Tutorial method, moves it by
 * the controller, a boot task or Tap, then reads the outcome from the machine, the user model, the
 * input filter and the recorded analytics and server calls. Services and callbacks the graph needs
 * have to be in place before Enable or WaitDependencies, because a tutorial can run through
 * several states, or even finish, inside that one call. User, input filter and records belong to
 * the world, so two tutorials made in one test share them.
 */
using Autofac;
using Cafe.Engine.StateMachines;
using Cafe.Scripting.StateTutorials;
using Cafe.Scripting.StateTutorials.Actions;
using Cafe.Server.Framework;
using Cafe.Server.Template;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>A state-machine tutorial from its boot task to its end: where it resumes, what the player may tap, how it ends or is skipped.</summary>
public sealed class TutorialFlowTests : IDisposable
{
    // Opens on an empty state, the only kind base steps let the tutorial resume from; the hire button is the one tap
    // allowed, the close button passes without counting, anything else plays a hint and asks again.
    private const string HireGraph = """
        [
          { "name": "Begin", "transitions": [ { "event": "FINISHED", "to": "AskHire" } ] },
          { "name": "AskHire", "actions": [
              { "type": "TrackTutorialStep", "tutorialStep": 0 },
              { "type": "SetTutorialProgress", "progressLevel": 1 },
              { "type": "FilterInput", "clickableObject": { "variable": "Target" }, "clickableWithoutCallbackObjects": [ "CloseButton" ] } ],
            "transitions": [ { "event": "OnTouchHandled", "to": "Hired" }, { "event": "OnTouchUnhandled", "to": "Hint" } ] },
          { "name": "Hint", "actions": [ { "type": "PlaySound", "soundName": "tap_here" } ], "transitions": [ { "event": "FINISHED", "to": "AskHire" } ] },
          { "name": "Hired", "actions": [
              { "type": "UnfilterInput" },
              { "type": "TrackTutorialStep", "tutorialStep": 1 },
              { "type": "SetTutorialProgress", "progressLevel": 100000 } ],
            "transitions": [ { "event": "FINISHED", "to": "End" } ] },
          { "name": "End", "actions": [ { "type": "FinishTutorial" } ] }
        ]
        """;

    /// <summary>
    /// FilterInput in AskHire names its target through this variable, so the allowed button is
    /// HireButton only when these variables are written along with HireGraph.
    /// </summary>
    private const string HireVariables = """[ { "name": "Target", "type": "string", "value": "HireButton" } ]""";

    // Step 1 is done; steps 2 and 3 are still to do, each in its own state after the start state's tracking.
    private const string StepsGraph = """
        [
          { "name": "Start", "actions": [ { "type": "TrackTutorialStep", "tutorialStep": 0 } ] },
          { "name": "One", "actions": [ { "type": "PendingStep", "tutorialStep": 1, "pending": false } ] },
          { "name": "Two", "actions": [ { "type": "PendingStep", "tutorialStep": 2 } ] },
          { "name": "Three", "actions": [ { "type": "PendingStep", "tutorialStep": 3 } ] },
          { "name": "End", "actions": [ { "type": "FinishTutorial" } ] }
        ]
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so stored progress, graphs and
    /// recorded calls never carry over from one test to the next.
    /// </summary>
    private readonly StateTutorialWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Follows the whole path Begin, AskHire, Hint, AskHire, Hired, End, with one tap of each kind
    /// on the way.
    /// </summary>
    [Fact]
    public void The_boot_task_plays_the_tutorial_through_the_one_tap_it_allows_and_completes_when_the_graph_finishes()
    {
        var tutorial = _world.Tutorial("hire", HireGraph, HireVariables);
        var sound = new RecordingSound();
        var task = BootTask(tutorial);
        // Building the machine before the task starts gives access to the Hint action, which needs
        // its sound service before the first wrong tap. The later assertions on this variable hold
        // only because enabling the tutorial keeps this machine instead of building another.
        var machine = tutorial.fsm!.Initialize()!;
        ((PlaySound)machine.GetActions("Hint")[0]).OnInject(sound);

        task.WaitDependencies();

        // Begin has no actions, so the tutorial resumes there; its FINISHED transition leads
        // straight on to AskHire, where the filter waits for a tap. The task stays open for as
        // long as that wait lasts.
        Assert.False(task.IsCompleted);
        Assert.True(tutorial.isRunning);
        Assert.Equal("AskHire", machine.CurrentStateName);
        Assert.Equal(("hire", true), (_world.User.currentTutorialId, _world.User.isTutorialRunning));
        Assert.Equal("HireButton", _world.Input.clickableObject);

        // Shop is neither the target nor in the pass-through list, so OnTouchUnhandled leads to
        // Hint, which plays its sound and returns to AskHire within the same tap.
        Tap("Shop");
        Assert.Equal(["tap_here"], sound.Played);
        Assert.Equal("AskHire", machine.CurrentStateName);
        // A pass-through tap raises neither event, so the state and the task are left as they
        // were.
        Tap("CloseButton");
        Assert.False(task.IsCompleted);
        Tap("HireButton");

        // The one tap on the target runs Hired and End to their finish: the filter is removed,
        // step 1 and level 100000 are recorded, and FinishTutorial closes the tutorial, the
        // machine and the task.
        Assert.True(task.IsCompleted);
        Assert.False(tutorial.isRunning);
        Assert.False(machine.IsRunning);
        Assert.False(tutorial.fsm.Enabled);
        Assert.Null(_world.Input.clickableObject);
        Assert.Null(_world.Input.onTouchHandled);
        Assert.Equal((null, false), (_world.User.currentTutorialId, _world.User.isTutorialRunning));
        Assert.Equal(["0@Tutorial/hire", "1@Tutorial/hire"], _world.Steps);
        Assert.Equal(1, _world.Completions);
        // AskHire was entered twice, before and after the hint, yet its step 0 and level 1 appear
        // once each, since a value already recorded is not sent again. The two records have
        // separate keys, with and without "track", and the calls keep the order of the actions.
        Assert.Equal(
            [("tutorial_track_hire", 0), ("tutorial_hire", 1), ("tutorial_track_hire", 1), ("tutorial_hire", 100000)],
            _world.ProgressCalls());
        Assert.True(tutorial.IsTutorialCompleted);
        Assert.False(tutorial.CanBeEnabled);
    }

    [Fact]
    public void A_completed_tutorial_cannot_be_enabled_and_its_boot_task_completes_at_once_without_a_call()
    {
        var tutorial = _world.Tutorial("hire", HireGraph, HireVariables);
        // Level 100000 is what marks a tutorial completed, and the record is found under
        // "tutorial_" followed by the tutorial's id. It has to be stored before the task looks at
        // the tutorial.
        _world.Dynamic.SetProgress("tutorial_hire", new ProgressDynamicModel { id = "tutorial_hire", currentLevel = 100000 });
        var task = BootTask(tutorial);

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        Assert.False(tutorial.isRunning);
        // The machine may not have been built at all here, and a missing one counts as not
        // running.
        Assert.False(tutorial.fsm!.Machine?.IsRunning ?? false);
        Assert.Empty(_world.ProgressCalls());
        Assert.Equal(0, _world.Completions);
    }

    [Fact]
    public void A_graph_with_nothing_to_resume_completes_at_once_sending_completion_and_running_the_finish_callback()
    {
        // The only state holds a base step, which does not ask to be resumed, and there is no
        // state without actions to fall back on, so no starting point is found.
        var tutorial = _world.Tutorial("done", """[ { "name": "Only", "actions": [ { "type": "ResumableTutorialStep", "tutorialStep": 1 } ] } ]""");
        var finished = 0;
        // Set before Enable because the tutorial ends inside that call; a callback set afterwards
        // would miss it.
        tutorial.finishCallback = () => finished++;

        tutorial.Enable();

        Assert.Equal(1, finished);
        Assert.False(tutorial.isRunning);
        Assert.Equal([("tutorial_done", 100000)], _world.ProgressCalls());
        Assert.Equal(1, _world.Completions);
        Assert.Null(_world.User.currentTutorialId);
    }

    [Fact]
    public void With_base_steps_only_the_last_state_without_actions_is_resumed()
    {
        // First and Second are the states without actions, and the later of the two is chosen even
        // though StepOne lies between them. The base steps in StepOne and StepTwo do not make
        // their states candidates.
        var tutorial = _world.Tutorial("base", """
            [
              { "name": "First" },
              { "name": "StepOne", "actions": [ { "type": "ResumableTutorialStep", "tutorialStep": 1 } ] },
              { "name": "Second" },
              { "name": "StepTwo", "actions": [ { "type": "ResumableTutorialStep", "tutorialStep": 2 } ] }
            ]
            """);

        tutorial.Enable();

        Assert.True(tutorial.isRunning);
        Assert.Equal("Second", tutorial.fsm!.Machine!.CurrentStateName);
    }

    [Fact]
    public void The_tutorial_resumes_at_the_first_step_still_to_do_without_running_the_start_state()
    {
        var tutorial = _world.Tutorial("steps", StepsGraph);

        tutorial.Enable();

        // One is passed over because its step is not pending, so Two comes first. The empty list
        // of events shows that the tracking action in Start never ran.
        Assert.Equal("Two", tutorial.fsm!.Machine!.CurrentStateName);
        Assert.Empty(_world.Steps);
    }

    [Fact]
    public void A_skip_skips_every_step_from_the_earliest_still_to_do_and_finishes_through_the_finish_step()
    {
        // Enabling stops at Two, so the skip has to cover Two and Three and leave One, which is
        // already done, untouched.
        var tutorial = _world.Tutorial("steps", StepsGraph);
        var finished = 0;
        tutorial.Enable();
        tutorial.finishCallback = () => finished++;
        // StepsGraph has no FilterInput, so a filter is set by hand to show that finishing by a
        // skip clears it too.
        _world.Input.clickableObject = "Somewhere";

        tutorial.SkipTutorial();

        var machine = tutorial.fsm!.Machine!;
        // The actions are read from the machine that ran, since the Skipped flag lives on its own
        // step instances.
        Assert.Equal([false, true, true], new[] { "One", "Two", "Three" }.Select(s => ((PendingStep)machine.GetActions(s)[0]).Skipped));
        Assert.Equal(1, finished);
        Assert.False(tutorial.isRunning);
        Assert.False(machine.IsRunning);
        Assert.Null(_world.Input.clickableObject);
        Assert.Equal((null, false), (_world.User.currentTutorialId, _world.User.isTutorialRunning));
        Assert.Equal(1, _world.Completions);
    }

    [Fact]
    public void A_skip_of_a_graph_without_a_finish_step_skips_its_steps_but_does_not_finish_it()
    {
        // No state holds a FinishTutorial action, so the skip marks the pending step but has
        // nothing through which to end the tutorial. It stays running, sends no completion and
        // logs the lack of a finish step.
        var tutorial = _world.Tutorial("open", """[ { "name": "Start" }, { "name": "Two", "actions": [ { "type": "PendingStep", "tutorialStep": 2 } ] } ]""");
        tutorial.Enable();

        tutorial.SkipTutorial();

        Assert.True(((PendingStep)tutorial.fsm!.Machine!.GetActions("Two")[0]).Skipped);
        Assert.True(tutorial.isRunning);
        Assert.Equal(0, _world.Completions);
        Assert.Contains(_world.Link.Log.Lines, l => l.Message.Contains("no finish step", StringComparison.Ordinal));
    }

    [Fact]
    public void Disabling_clears_the_players_tutorial_only_when_it_names_this_one()
    {
        var named = _world.Tutorial("steps", StepsGraph);
        // Both tutorials share one user model, which holds a single current tutorial id. Only the
        // first is enabled, so that id is "steps" when the second is disabled.
        var other = _world.Tutorial("other", StepsGraph);
        named.Enable();

        other.Disable();
        Assert.Equal(("steps", true), (_world.User.currentTutorialId, _world.User.isTutorialRunning));

        // Now the id matches, so the user's tutorial is cleared along with the tutorial's own
        // running state.
        named.Disable();
        Assert.Equal((null, false), (_world.User.currentTutorialId, _world.User.isTutorialRunning));
        Assert.False(named.isRunning);
        Assert.False(named.fsm!.Machine!.IsRunning);
    }

    /// <summary>
    /// The first three rows leave out the condition and vary the switch: it blocks only when the
    /// build is a development one and the switch is on. The last two leave the switch off and let
    /// the condition alone decide.
    /// </summary>
    [Theory]
    [InlineData(true, true, null, false)]
    [InlineData(false, true, null, true)]
    [InlineData(true, false, null, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, true)]
    public void The_debug_switch_counts_in_a_development_build_only_and_a_condition_can_hold_the_tutorial_back(
        bool developmentBuild, bool switchedOff, bool? condition, bool expected)
    {
        var tutorial = _world.Tutorial("steps", StepsGraph, developmentBuild: developmentBuild);
        tutorial.gameSettings!.TUTORIAL_DISABLED = switchedOff;
        // A null condition adds no component, which is a different case from a component that
        // allows the tutorial: without any, nothing holds it back.
        if (condition is { } allowed)
        {
            tutorial.SceneObject.AddComponent<HoldBack>().CanEnableTutorial = allowed;
        }

        Assert.Equal(expected, tutorial.CanBeEnabled);
    }

    [Fact]
    public void A_tutorial_without_a_state_machine_cannot_be_enabled_and_enabling_it_anyway_records_nothing()
    {
        var bare = _world.Tutorial("bare", """[ { "name": "Only" } ]""");
        // The component stays attached but has no graph to load, so the controller has an fsm and
        // still gets no machine from it.
        bare.fsm!.Graph = string.Empty;
        var finished = 0;
        bare.finishCallback = () => finished++;

        // Read before Enable, so the answer cannot be a result of the failed attempt.
        var canBeEnabled = bare.CanBeEnabled;
        bare.Enable();

        Assert.False(canBeEnabled);
        // The callback still runs, so whoever waits for the end is not left hanging, but no level
        // and no completion event are recorded for a tutorial that never played.
        Assert.Equal(1, finished);
        Assert.False(bare.isRunning);
        Assert.Empty(_world.ProgressCalls());
        Assert.Equal(0, _world.Completions);
        Assert.Contains(_world.Link.Log.Lines, l => l.Message.Contains("bare has no state machine", StringComparison.Ordinal));
    }

    [Fact]
    public void Tasks_find_their_tutorials_by_id_in_the_container_and_the_stop_task_stops_every_one_they_started()
    {
        var steps = _world.Tutorial("steps", StepsGraph);
        var hire = _world.Tutorial("hire", HireGraph, HireVariables);
        var builder = new ContainerBuilder();
        // The installer makes each controller resolvable by its id. The tasks below get no
        // controller, only an id and this container, so their lookup depends on it.
        new DITutorialControllersInstaller([steps, hire]).Install(builder);
        using var container = builder.Build();
        var first = BootTask(null, "steps", container);
        var second = BootTask(null, "hire", container);
        first.WaitDependencies();
        second.WaitDependencies();
        Assert.True(steps.isRunning && hire.isRunning);

        // The stop task is handed no tutorials and no container, and it sits on the object of only
        // one of them, yet both have to stop.
        var stop = steps.SceneObject.AddComponent<TaskStopAllTutorials>();
        stop.WaitDependencies();

        Assert.True(stop.IsCompleted);
        Assert.False(steps.isRunning || hire.isRunning);
        Assert.False(steps.fsm!.Machine!.IsRunning || hire.fsm!.Machine!.IsRunning);
        Assert.Equal((null, false), (_world.User.currentTutorialId, _world.User.isTutorialRunning));
    }

    [Fact]
    public void A_task_naming_a_tutorial_that_is_not_bound_completes_and_says_so()
    {
        // An empty container has no binding for the id. The task has to complete all the same, or
        // whatever waits on it would never go on.
        using var container = new ContainerBuilder().Build();
        var task = BootTask(null, "missing", container);

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        Assert.Contains(_world.Link.Log.Lines, l => l.Message.Contains("missing", StringComparison.Ordinal));
    }

    [Fact]
    public void The_installer_lets_graphs_name_every_step_and_the_graph_injection_reaches_the_sound_step()
    {
        var builder = new ContainerBuilder();
        var actions = new StateActionRegistry();
        // The installer adds its action types to this registry instance, so the names are checked
        // on the same object after the container is built. The world's graph loader uses a
        // registry of its own.
        builder.RegisterInstance(actions);
        var sound = new RecordingSound();
        builder.RegisterInstance(sound).As<Cafe.Modules.Audio.ISoundService>();
        new StateTutorialsInstaller().Install(builder);
        using var container = builder.Build();
        var tutorial = _world.Tutorial("hire", HireGraph, HireVariables);
        var machine = tutorial.fsm!.Initialize()!;

        // Injection has to come before the switch, because entering Hint plays the sound at once
        // through the service the action was given.
        machine.InjectGraph(container);
        machine.SwitchState("Hint");

        Assert.All(
            new[] { "FilterInput", "UnfilterInput", "PlaySound", "SetTutorialProgress", "TrackTutorialStep", "FinishTutorial", "ResumableTutorialStep" },
            name => Assert.True(actions.Contains(name), name));
        Assert.Equal(["tap_here"], sound.Played);
    }

    /// <summary>
    /// Gives a boot task either its controller directly or an id to look up in a container. The
    /// fields are filled by hand, so a test must call WaitDependencies itself to start it.
    /// </summary>
    private TaskInitTutorial BootTask(TutorialController? tutorial, string id = "", ILifetimeScope? container = null)
    {
        var task = _world.Object("Task " + id).AddComponent<TaskInitTutorial>();
        task.tutorial = tutorial;
        task.tutorialId = id;
        task.Container = container;
        task.Log = _world.Link.Log;
        return task;
    }

    /// <summary>
    /// Plays one released tap in the two steps the input module works in: IsClickable judges the
    /// object, and OnTap acts on that verdict. A new object is made for each tap, which is enough
    /// because the filter is set by object name.
    /// </summary>
    private void Tap(string name)
    {
        var target = _world.Object(name);
        var verdict = _world.Input.IsClickable(target, pressedThisFrame: false, releasedThisFrame: true);
        _world.Input.OnTap(target, verdict);
    }
}
