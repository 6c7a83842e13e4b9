/*
 * Checks a machine wrapper that loads sub-machines from templates by name and hands control to
 * them. Each test adds a root through the tree, initializes it so that its loader exists, and asks
 * for a sub-machine with EnableSubFsm. The tree's journal of updates then shows which machine ran.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class AsyncLoadedFsmTests : IDisposable
{
    private readonly TestFsmTree tree = new();

    public void Dispose() => tree.Dispose();

    [Fact]
    public void A_loaded_sub_machine_takes_over_ticks_and_events_and_is_reused()
    {
        tree.AddSubTemplate("Walk");
        var root = tree.AddLoading("Person");
        root.Initialize();
        root.Enable();
        // Set before the sub-machine is loaded, so the later check on sub.Controller shows that
        // the reference is passed on at load or enable time.
        root.SetReferences("the controller");

        Assert.True(root.EnableSubFsm("Walk"));
        root.Tick(0.1f);
        root.SendEvent("Go");
        root.Tick(0.1f);

        // No entry begins with "Person", so the root did not update itself while Walk was enabled;
        // "Go" moved Walk from Idle to Busy between the ticks.
        Assert.Equal(["Walk:Idle", "Walk:Busy"], tree.Updates());
        Assert.Equal("Sub_Walk", root.FsmEnabled);
        var sub = root.Loader!.InstancesInScene["Walk"];
        Assert.Equal("the controller", sub.Controller);
        Assert.Same(root, sub.Parent);

        // Disabling keeps the instance, so enabling the name again finds it and adds no second
        // child.
        sub.Disable();
        Assert.True(root.EnableSubFsm("Walk"));
        Assert.Single(root.Loader.InstancesInScene);
        Assert.Equal(1, root.SceneObject.ChildCount);
    }

    [Fact]
    public void A_missing_sub_machine_logs_and_changes_nothing()
    {
        var root = tree.AddLoading("Person");
        root.Initialize();
        root.Enable();

        Assert.False(root.EnableSubFsm("Fly"));
        root.Tick(0.1f);

        Assert.True(tree.Scene.Log.Has(LogLevel.Error, "No prefab found at path subs/Sub_Fly"));
        Assert.Empty(root.Children);
        Assert.Equal(["Person:Idle"], tree.Updates());
    }

    [Fact]
    public void A_name_that_leaves_the_content_root_is_refused()
    {
        var root = tree.AddLoading("Person");
        root.Initialize();

        Assert.False(root.EnableSubFsm("../../../outside"));
        Assert.False(root.Loader!.Exists("../../../outside"));
        Assert.True(tree.Scene.Log.Has(LogLevel.Error, "No prefab found at path"));
    }

    [Theory]
    [InlineData("subs", "subs/Sub_Walk")]
    [InlineData("subs/", "subs/Sub_Walk")]
    public void Template_paths_join_the_folder_once(string folder, string expected)
    {
        // The folder is set before Initialize, and the loader is read only after it.
        var root = tree.AddLoading("Person");
        root.folderPath = folder;
        root.Initialize();
        Assert.Equal(expected, root.Loader!.TemplatePath("Walk"));
    }
}
