/*
 * Tests the link between people and their state machines: graph actions that act on a person, data
 * and events sent back to the graph, references handed to actions, and the state reported by
 * nested machines. Most tests send one event to a person in Idle and check which state the graph
 * of PeopleWorld ends in. The nested machine test builds its own scene objects through the Machine
 * helper, and the timed job test ticks the job controller directly.
 */
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class PeopleFsmTests : IDisposable
{
    private readonly PeopleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_one_shot_animation_reports_its_end_to_the_graph()
    {
        var person = _world.Person();

        person.SendEvent("WAVE");
        Assert.Equal("Wave", PeopleWorld.StateOf(person));
        // Twenty frames are a third of a second. The wave must still be playing then, which shows
        // that WAVED comes from the end of the animation and not from its start.
        _world.Frames(20);
        Assert.Equal("Wave", PeopleWorld.StateOf(person));

        _world.RunUntil("the wave ends", () => PeopleWorld.StateOf(person) == "Waved", maxSeconds: 1);
    }

    [Fact]
    public void Despawning_from_the_graph_removes_the_person_stops_its_machine_and_returns_its_view()
    {
        var person = _world.Person();
        // Taken before the event, so that the check is made on the machine that ran the despawn.
        var fsm = person.Fsm!;

        // The machine removes its own person while entering Leave. The checks follow without a
        // frame in between, so the removal must be finished when SendEvent returns.
        person.SendEvent("LEAVE");

        Assert.Null(_world.People.Find(person.Id));
        Assert.False(fsm.IsEnabled);
        Assert.Equal(1, _world.Pool.Returned);
        // There is nothing to assert afterwards: the test fails if stepping the world throws once
        // the person is gone.
        _world.Frames(3);
    }

    [Fact]
    public void An_action_whose_person_is_gone_logs_and_lets_the_graph_go_on()
    {
        var person = _world.Person();

        // The Lost state addresses person 999, which does not exist. Its action must still finish,
        // because only FINISHED leads on to AfterLost.
        person.SendEvent("LOST");

        Assert.Equal("AfterLost", PeopleWorld.StateOf(person));
        Assert.True(_world.Log.Has(LogLevel.Error, "Unable to find people with id 999. Action PeopleSendEvent"));
        Assert.True(_world.Log.Has(LogLevel.Error, "wont execute."));
    }

    [Fact]
    public void Data_and_events_reach_the_person_s_machine()
    {
        var person = _world.Person();

        person.SendEvent("NOTE");

        // The Note state writes the text and then sends BACK to its own machine, so both the
        // variable and the return to Idle come from one event.
        Assert.Equal("hello", person.Fsm!.GetString("Note"));
        Assert.Equal("Idle", PeopleWorld.StateOf(person));
    }

    [Fact]
    public void References_give_the_person_to_the_machine_and_its_person_actions()
    {
        var person = _world.Person();
        var fsm = (TestPeopleFsm)person.Fsm!;
        fsm.SetReferences(person);
        // The machine entered Idle before the references were set. Leaving and entering the world
        // again gives the recorder an OnEnter that can see the person.
        person.DespawnFromWorld();
        person.SpawnInWorld();

        var machine = fsm.GetComponent<StateMachineComponent>()!.Machine!;
        var recorder = (RecordPersonAction)machine.GetActions("Idle")[0];
        Assert.Same(person, fsm.PeopleController);
        Assert.Same(person, recorder.SeenOnEnter);

        // An object that is not a person clears the reference in both the machine and its actions,
        // so neither keeps the old one.
        fsm.SetReferences(new object());
        Assert.Null(fsm.PeopleController);
        Assert.Null(recorder.Person);
    }

    [Fact]
    public void The_state_is_the_deepest_enabled_machine_s()
    {
        var root = _world.Scene.CreateObject("Root");
        var child = new SceneObject(root, "Child");
        var grandchild = new SceneObject(child, "Grandchild");
        var fsm = Machine(root, TestPeopleState.MAIN);
        var childFsm = Machine(child, TestPeopleState.CHILD);
        var grandchildFsm = Machine(grandchild, TestPeopleState.GRANDCHILD);
        fsm.Initialize();

        // The machines below are not enabled yet, so the root reports its own state.
        Assert.Equal(TestPeopleState.MAIN, fsm.State);
        childFsm.Enable();
        Assert.Equal(TestPeopleState.CHILD, fsm.State);
        grandchildFsm.Enable();
        Assert.Equal(TestPeopleState.GRANDCHILD, fsm.State);
    }

    [Fact]
    public void A_timed_job_runs_on_the_person_and_is_dropped_when_it_finishes()
    {
        var person = _world.Person();
        var jobs = person.TimedJob!;
        var job = new TimedJobController(new TimedJobModel(1, 2f, []), new TimedJobSpeedFactorDefaultService(), jobs);

        jobs.StartJob(job);
        jobs.Tick(1f);
        Assert.True(jobs.IsWorkingOnJob);
        // The ticks add up to 2.5 against a job length of 2, so the job ends on a tick that
        // overshoots it.
        jobs.Tick(1.5f);

        Assert.False(jobs.IsWorkingOnJob);
        Assert.Null(jobs.CurrentJob);
    }

    /// <summary>
    /// Puts a state machine and its fsm on the same object, where the fsm can find it with
    /// GetComponent. Each one gets a fixed state, so the value read from the root tells which level
    /// it came from.
    /// </summary>
    private TestPeopleFsm Machine(SceneObject owner, TestPeopleState state)
    {
        owner.AddComponent(new StateMachineComponent { Graph = PeopleWorld.GraphPath, Factory = _world.Machines });
        return (TestPeopleFsm)owner.AddComponent(new TestPeopleFsm { Container = _world.Container, Log = _world.Log, _state = state });
    }
}
