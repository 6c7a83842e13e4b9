using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class FsmTests : IDisposable
{
    private readonly TestFsmTree tree = new();

    public void Dispose() => tree.Dispose();

    [Fact]
    public void A_lone_machine_is_ticked_while_enabled_and_reports_main()
    {
        var root = tree.Add("Root");
        root.Initialize();
        root.Tick(0.1f);
        Assert.Empty(tree.Updates());

        root.Enable();
        root.Tick(0.1f);
        root.Tick(0.1f);

        Assert.Equal(["Root:Idle", "Root:Idle"], tree.Updates());
        Assert.Equal("Main", root.FsmEnabled);
    }

    [Fact]
    public void Ticks_and_events_go_to_the_first_enabled_child_only()
    {
        var root = tree.Add("Root");
        var a = tree.Add("A", root.SceneObject);
        var b = tree.Add("B", root.SceneObject);
        root.Initialize();
        root.Enable();
        b.Enable();

        root.Tick(0.1f);
        root.SendEvent("Go");
        root.Tick(0.1f);

        Assert.Equal(["B:Idle", "B:Busy"], tree.Updates());
        Assert.Equal("B", root.FsmEnabled);
        Assert.Equal("Idle", root.MachineComponent!.Machine!.CurrentStateName);
        Assert.False(a.IsEnabled);
    }

    [Fact]
    public void Only_the_deepest_enabled_machine_is_updated()
    {
        var root = tree.Add("Root");
        var child = tree.Add("Child", root.SceneObject);
        var grandchild = tree.Add("Grandchild", child.SceneObject);
        root.Initialize();
        root.Enable();
        child.Enable();
        grandchild.Enable();

        root.Tick(0.1f);

        Assert.Equal(["Grandchild:Idle"], tree.Updates());
        Assert.Same(child, grandchild.Parent);
        Assert.Null(root.Parent);
        Assert.Equal(["Child", "Grandchild"], root.Children.Select(c => c.Name));
    }

    [Fact]
    public void Initialising_leaves_every_machine_disabled_and_runs_once()
    {
        var root = tree.Add("Root");
        var child = tree.Add("Child", root.SceneObject);
        var grandchild = tree.Add("Grandchild", child.SceneObject);

        root.Initialize();
        root.Initialize();

        Assert.False(root.IsEnabled);
        Assert.False(child.IsEnabled);
        Assert.False(grandchild.IsEnabled);
        var action = (RecordUpdates)grandchild.MachineComponent!.Machine!.GetActions("Idle")[0];
        Assert.Equal(1, action.Injected);
    }

    [Fact]
    public void A_global_value_reaches_every_machine_and_a_machine_without_it_logs()
    {
        var root = tree.Add("Root");
        var child = tree.Add("Child", root.SceneObject);
        var bare = tree.Add("Bare", root.SceneObject, bare: true);
        var grandchild = tree.Add("Grandchild", child.SceneObject);
        root.Initialize();

        root.SetGlobalInt("Count", 7);

        Assert.Equal(7, root.GetInt("Count"));
        Assert.Equal(7, child.GetInt("Count"));
        Assert.Equal(7, grandchild.GetInt("Count"));
        Assert.Equal(1, tree.Scene.Log.Count(LogLevel.Error, "Fsm Bare has no variable named Count"));
        Assert.Equal(0, bare.GetInt("Count"));
    }

    [Fact]
    public void Missing_variables_read_neutral_values_and_log()
    {
        var root = tree.Add("Root");
        root.Initialize();

        Assert.Equal("", root.GetString("Nope"));
        Assert.False(root.GetBool("Nope"));
        root.SetVector3("Nope", System.Numerics.Vector3.One);

        Assert.Equal(2, tree.Scene.Log.Count(LogLevel.Error, "Fsm Root has no variable named Nope"));
        root.SetString("Text", "hello");
        Assert.Equal("hello", root.GetString("Text"));
    }

    [Fact]
    public void A_child_hands_control_back_by_disabling_itself()
    {
        var root = tree.Add("Root");
        var child = tree.Add("Child", root.SceneObject);
        root.Initialize();
        root.Enable();
        child.Enable();
        root.Tick(0.1f);

        child.Disable();
        root.Tick(0.1f);
        root.Dispose();

        Assert.Equal(["Child:Idle", "Root:Idle"], tree.Updates());
        Assert.False(root.IsEnabled);
    }
}
