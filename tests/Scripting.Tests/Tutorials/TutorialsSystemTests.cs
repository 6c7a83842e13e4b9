/*
 * Runs TutorialsSystem with real scene objects, script controllers and the script engine, and
 * fakes only the settings, the listener and the start conditions. Add hangs tutorials under one
 * root object, then Initialize and Enable have to be called, in that order, before an attempt can
 * start anything. A controller's script reports its end to the progress service and the system,
 * which picks the next tutorial or gives play back. The tests read the progress record, the active
 * tutorial and the listener's calls.
 */
using Cafe.Engine.Scene;
using Cafe.Scripting.Tests.Fixtures;
using Cafe.Scripting.Tutorials;

namespace Cafe.Scripting.Tests.Tutorials;

/// <summary>The tutorial runner over real scene objects and the real script engine: one tutorial at a time, by its conditions.</summary>
public sealed class TutorialsSystemTests : IDisposable
{
    private readonly ScriptWorld _world = new();
    private readonly TutorialProgressService _progress = new();
    private readonly RecordingTutorialsListener _listener = new();
    private readonly SceneObject _root;
    private readonly TutorialsSystem _system;
    /// <summary>
    /// The settings read this through a closure at each question, so a test can change it after the
    /// system has been built.
    /// </summary>
    private bool _disabled;

    public TutorialsSystemTests()
    {
        _root = _world.Scene.CreateObject("Tutorials");
        // The repository sits on the root object and the tutorials are added below it later, so
        // each test adds them before it calls Initialize.
        var repository = (DefaultTutorialControllerRepository)_root.AddComponent(new DefaultTutorialControllerRepository());
        _system = new TutorialsSystem(repository, _listener, _progress, new Settings(() => _disabled), _world.Log);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Before_it_is_enabled_nothing_starts_and_nothing_is_auto_completed()
    {
        // One tutorial could start and the other could be auto-completed, so both effects are
        // shown to wait for Enable.
        Add("A", new Conditions { MayStart = true, Done = false });
        Add("B", new Conditions { MayStart = false, Done = true });
        _system.Initialize();

        Assert.False(_system.TryStartAnyTutorial());
        Assert.Empty(_progress.Completed);
    }

    [Fact]
    public void A_tutorial_whose_conditions_say_done_is_recorded_unplayed_at_the_next_attempt_and_the_first_that_may_start_starts()
    {
        // A may start and is done at once, and done wins: it is recorded without being played. B
        // is then the first in line, and its script waits for an event, which keeps it active.
        Add("A", new Conditions { MayStart = true, Done = true });
        Add("B", new Conditions { MayStart = true }, "WAIT_EVENT NEXT");
        Add("C", new Conditions { MayStart = true }, "WAIT_EVENT NEXT");
        _system.Initialize();
        _system.Enable();

        Assert.True(_system.TryStartAnyTutorial());
        Assert.Equal(["A"], _progress.Completed);
        Assert.Equal("B", _system.ActiveTutorial?.Id);
        Assert.Equal(["autocompleted A", "started B"], _listener.Calls);
        // C's own conditions allow it, so only the running B can be what refuses it.
        Assert.False(_system.TryStartTutorial("C"));
    }

    [Fact]
    public void A_completed_tutorial_never_starts_again_and_an_unknown_id_is_logged()
    {
        Add("A", new Conditions { MayStart = true });
        _system.Initialize();
        _system.Enable();
        // The conditions still allow A, so the refusal below comes from the progress record alone.
        _progress.Complete("A");

        Assert.False(_system.TryStartTutorial("A"));
        Assert.False(_system.TryStartTutorial("Z"));
        Assert.Contains("Trying to start tutorial with id: Z, but no tutorial was found with this name", _world.Errors);
    }

    [Fact]
    public void Disabled_by_settings_nothing_starts()
    {
        Add("A", new Conditions { MayStart = true });
        _system.Initialize();
        _system.Enable();
        _disabled = true;

        Assert.False(_system.TryStartAnyTutorial());
    }

    [Fact]
    public void The_end_of_a_script_completes_its_tutorial_and_starts_the_next_or_gives_play_back()
    {
        Add("First", new Conditions { MayStart = true }, "WAIT_EVENT NEXT");
        Add("Second", new Conditions { MayStart = true }, "WAIT_EVENT NEXT");
        _system.Initialize();
        _system.Enable();
        _system.TryStartAnyTutorial();

        // The event ends the script's only command, and the steps give the engine time to notice
        // the end and the system time to start the next tutorial.
        _world.Events.SendEvent("NEXT");
        _world.Step(2);
        Assert.Equal(["First"], _progress.Completed);
        Assert.Equal("Second", _system.ActiveTutorial?.Id);
        Assert.DoesNotContain("back to play", _listener.Calls);

        _world.Events.SendEvent("NEXT");
        _world.Step(2);
        Assert.Equal(["First", "Second"], _progress.Completed);
        Assert.False(_system.IsAnyTutorialRunning);
        // Each tutorial is reported finished before the next one starts, and play is given back
        // once, after the last, not between the two.
        Assert.Equal(["started First", "finished First", "started Second", "finished Second", "back to play"], _listener.Calls);
    }

    [Fact]
    public void The_id_is_the_object_name_without_blanks_brackets_or_dots_and_a_tutorial_without_conditions_is_logged_and_never_starts()
    {
        var tutorial = Add("TUT (1).x", null);
        _system.Initialize();
        _system.Enable();

        // The blank, both brackets and the dot are dropped from "TUT (1).x", leaving "TUT1x".
        // Scripts and the progress record have to use this form, not the object's name.
        Assert.Equal("TUT1x", tutorial.Id);
        Assert.Contains("No tutorial conditions were found in tutorial: TUT1x", _world.Errors);
        Assert.False(_system.TryStartTutorial("TUT1x"));
    }

    [Fact]
    public void The_record_keeps_the_order_of_completion_without_repeats_and_reads_back()
    {
        // B is completed twice but keeps its first place, so the saved list is B, A rather than A,
        // B.
        _progress.Complete("B");
        _progress.Complete("A");
        _progress.Complete("B");
        var saved = _progress.GeneratePersistentData();
        var loaded = new TutorialProgressService();
        loaded.LoadPersistentData(saved);

        Assert.Equal(["B", "A"], saved.completedTutorials);
        Assert.Empty(saved.tutorialsSteps);
        Assert.True(loaded.IsCompleted("A"));
        // Ids are compared with their case, so "a" is not the completed "A".
        Assert.False(loaded.IsCompleted("a"));
    }

    /// <summary>
    /// Adds a tutorial below the root; order of adding is the order in which the system considers
    /// them. Null conditions leave the component out altogether, which is not the same as
    /// conditions that answer false.
    /// </summary>
    private TxtTutorialController Add(string name, Conditions? conditions, string script = "")
    {
        var node = new SceneObject(_root, name);
        // The controller gets the system lazily, so it is looked up only when the controller needs
        // it and not while it is being made.
        var controller = new TxtTutorialController(_progress, _world.Log, _world.Engine, _world.Events, new Lazy<ITutorialsSystem>(() => _system)) { Script = script };
        node.AddComponent(controller);
        if (conditions is not null)
        {
            // The conditions join the object after the controller, so the controller cannot rely
            // on finding them at the moment it is attached.
            node.AddComponent(conditions);
        }

        return controller;
    }

    /// <summary>
    /// Both answers default to false, so a test sets only the ones it is about.
    /// </summary>
    private sealed class Conditions : TutorialConditions
    {
        public bool MayStart { get; init; }

        public bool Done { get; init; }

        public override bool ShouldStart() => MayStart;

        public override bool ShouldBeCompleted() => Done;
    }

    private sealed class Settings(Func<bool> disabled) : ITutorialSettingsRepository
    {
        public bool AreTutorialsDisabled() => disabled();
    }

    private sealed class RecordingTutorialsListener : ITutorialEventsListener
    {
        /// <summary>
        /// One list takes the calls of all four kinds, so a test can check their order against each
        /// other.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void OnTutorialStarted(TutorialController tutorial) => Calls.Add("started " + tutorial.Id);

        public void OnTutorialAutocompleted(TutorialController tutorial) => Calls.Add("autocompleted " + tutorial.Id);

        public void OnTutorialFinished(TutorialController tutorial) => Calls.Add("finished " + tutorial.Id);

        public void OnReturnToGameplay() => Calls.Add("back to play");
    }
}
