/*
 * Checks how nested Fsm wrappers share out ticks, events and variables. Tests build a tree of
 * objects with FsmTree.Add, passing the parent's object to nest a machine, and initialize only the
 * root, which reaches the wrappers below it. Control goes down to an enabled child, and from there
 * to its own enabled child, so one machine runs per tick. The "Ticks" variable and the current
 * state name show which one that was.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class FsmTests
{
    private readonly FsmTree _tree = new();

    [Fact]
    public void A_wrapper_without_children_ticks_its_own_machine_while_enabled()
    {
        var root = _tree.Add<Fsm>("Root");
        root.Initialize();

        // Ticked before Enable on purpose: the count must stay at 0, so the 2 below comes from the
        // later ticks alone.
        root.Tick(0.1f);
        Assert.Equal(0, FsmTree.Ticks(root));

        root.Enable();
        root.Tick(0.1f);
        root.Tick(0.1f);

        Assert.Equal(2, FsmTree.Ticks(root));
        // With no child enabled, the wrapper reports "Main" and not a child's name.
        Assert.Equal("Main", root.FsmEnabled);
    }

    [Fact]
    public void Only_the_first_enabled_child_ticks_and_hears_events()
    {
        var root = _tree.Add<Fsm>("Root");
        var a = _tree.Add<Fsm>("A", root.SceneObject);
        var b = _tree.Add<Fsm>("B", root.SceneObject);
        root.Initialize();
        root.Enable();
        // A comes first among the children but stays disabled, so the root has to skip it and pick
        // B.
        b.Enable();

        root.Tick(0.1f);
        root.SendEvent("Go");

        Assert.Equal(0, FsmTree.Ticks(root));
        Assert.Equal(0, FsmTree.Ticks(a));
        Assert.Equal(1, FsmTree.Ticks(b));
        Assert.Equal("Idle", FsmTree.State(root));
        Assert.Equal("Moved", FsmTree.State(b));
        Assert.Equal("B", root.FsmEnabled);
        Assert.Same(root, b.Parent);
    }

    [Fact]
    public void An_enabled_grandchild_is_the_only_machine_updated()
    {
        var root = _tree.Add<Fsm>("Root");
        var child = _tree.Add<Fsm>("Child", root.SceneObject);
        var grandchild = _tree.Add<Fsm>("Grandchild", child.SceneObject);
        root.Initialize();
        root.Enable();
        child.Enable();
        grandchild.Enable();

        root.Tick(0.1f);

        // Root and child are both enabled too, yet they only pass the tick down. The root still
        // names its direct child, not the grandchild that runs.
        Assert.Equal([0, 0, 1], new[] { FsmTree.Ticks(root), FsmTree.Ticks(child), FsmTree.Ticks(grandchild) });
        Assert.Equal("Child", root.FsmEnabled);
        Assert.Same(child, grandchild.Parent);
    }

    [Fact]
    public void Initialize_leaves_every_machine_disabled_and_hands_the_actions_their_services()
    {
        var root = _tree.Add<Fsm>("Root");
        var child = _tree.Add<Fsm>("Child", root.SceneObject);
        var grandchild = _tree.Add<Fsm>("Grandchild", child.SceneObject);

        root.Initialize();

        Assert.False(root.IsEnabled);
        Assert.False(child.IsEnabled);
        Assert.False(grandchild.IsEnabled);
        // The action is read from the grandchild because Initialize was called on the root alone,
        // so injection must have gone down two levels.
        var action = (TickCounter)grandchild.machine!.Machine!.GetActions("Idle")[0];
        Assert.Same(_tree.Service, action.Service);
        Assert.True(root.machine!.ManualUpdate);
    }

    [Fact]
    public void Initialize_twice_changes_nothing_that_runs()
    {
        var root = _tree.Add<Fsm>("Root");
        root.Initialize();
        root.Enable();
        root.Tick(0.1f);

        // If this reset the machine, the wrapper would be disabled or its count would fall back to
        // 0.
        root.Initialize();

        Assert.True(root.IsEnabled);
        Assert.Equal(1, FsmTree.Ticks(root));
    }

    [Fact]
    public void Set_global_int_reaches_every_machine_once_and_a_machine_without_it_logs()
    {
        var root = _tree.Add<Fsm>("Root");
        // The child in the middle uses the bare graph, which has "Ticks" but no "Speed". Its
        // missing variable is logged once, and the grandchild below it must still receive the
        // value.
        var child = _tree.Add<Fsm>("Child", root.SceneObject, FsmTree.Bare);
        var grandchild = _tree.Add<Fsm>("Grandchild", child.SceneObject);
        root.Initialize();

        root.SetGlobalFloat("Speed", 5f);

        Assert.Equal(5f, root.GetFloat("Speed"));
        Assert.Equal(5f, grandchild.GetFloat("Speed"));
        Assert.Equal(1, _tree.World.Log.CountExactly(LogLevel.Error, "Fsm Child has no variable named Speed"));

        root.SetGlobalInt("Ticks", 3);
        Assert.Equal([3, 3, 3], new[] { root.GetInt("Ticks"), child.GetInt("Ticks"), grandchild.GetInt("Ticks") });
    }

    [Fact]
    public void Missing_variables_log_and_read_as_neutral_values_but_object_and_vector_setters_stay_silent()
    {
        var root = _tree.Add<Fsm>("Root", graph: FsmTree.Bare);
        root.Initialize();

        Assert.Equal(string.Empty, root.GetString("Label"));
        Assert.False(root.GetBool("Flag"));
        Assert.Equal(0f, root.GetFloat("Speed"));
        root.SetVector3("Spot", Vector3.One);
        root.SetSceneObject("Target", root.SceneObject);

        // The three getters log one error each and the two setters log none, which makes 3.
        Assert.Equal(3, _tree.World.Log.Entries.Count);
        Assert.Equal(1, _tree.World.Log.CountExactly(LogLevel.Error, "Fsm Root has no variable named Label"));
    }

    [Fact]
    public void Variables_of_every_kind_are_set_and_read_on_one_machine()
    {
        var root = _tree.Add<Fsm>("Root");
        root.Initialize();

        root.SetString("Label", "ready");
        root.SetBool("Flag", true);
        root.SetVector3("Spot", new Vector3(1, 2, 3));
        root.SetSceneObject("Target", root.SceneObject);

        Assert.Equal("ready", root.GetString("Label"));
        Assert.True(root.GetBool("Flag"));
        // Spot and Target are read from the machine's own variables, values through TryGet and
        // scene objects through TryGetObject.
        var variables = root.machine!.Machine!.Variables;
        Assert.True(variables.TryGet<Vector3>("Spot", out var spot) && spot == new Vector3(1, 2, 3));
        Assert.True(variables.TryGetObject<Engine.Scene.SceneObject>("Target", out var target) && target == root.SceneObject);
        Assert.Empty(_tree.World.Log.Entries);
    }

    [Fact]
    public void Disable_stops_the_enabled_children_and_dispose_leaves_the_tree_disabled()
    {
        var root = _tree.Add<Fsm>("Root");
        var child = _tree.Add<Fsm>("Child", root.SceneObject);
        root.Initialize();
        root.Enable();
        child.Enable();

        // Only the root is disposed, so the child must be stopped through it, both as a wrapper
        // and as a running machine.
        root.Dispose();

        Assert.False(root.IsEnabled);
        Assert.False(child.IsEnabled);
        Assert.False(child.machine!.Machine!.IsRunning);
    }

    [Fact]
    public void A_child_returns_control_by_disabling_itself_and_the_parent_resumes()
    {
        var root = _tree.Add<Fsm>("Root");
        var child = _tree.Add<Fsm>("Child", root.SceneObject);
        root.Initialize();
        root.Enable();
        child.Enable();
        // This tick goes to the child, so it does not count for the root.
        root.Tick(0.1f);

        // The child has to be disabled before the event is sent, because an enabled child would
        // receive it in place of the root.
        child.Disable();
        child.Parent!.SendEvent("Go");
        root.Tick(0.1f);

        Assert.Equal("Moved", FsmTree.State(root));
        // The root's single count comes from the tick after the child gave up control.
        Assert.Equal(1, FsmTree.Ticks(root));
    }
}
