/*
 * Checks the loader that turns a short name such as "Walk" into a sub-machine under a container
 * object. Some tests call the loader directly and look at its instances, its log and the
 * container's children. The last two go through an AsyncLoadedFsm, whose folder and prefix are set
 * before Initialize and whose loader is read after it.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.StateMachines;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class SubFSMLoaderTests
{
    private const string Folder = TestWorld.Templates + "/fsm";

    private readonly FsmTree _tree = new();

    /// <summary>
    /// A trailing slash on the folder must not be doubled, so both spellings give the same path.
    /// </summary>
    [Theory]
    [InlineData("machines", "machines/Sub_Walk")]
    [InlineData("machines/", "machines/Sub_Walk")]
    public void A_template_path_has_one_slash_between_folder_and_prefix(string folder, string expected) =>
        Assert.Equal(expected, SubFSMLoader.TemplatePath(folder, "Sub_", "Walk"));

    [Fact]
    public void Loading_a_name_twice_gives_one_initialised_instance()
    {
        var container = _tree.World.Object("Person");
        var loader = _tree.Loader(Folder, "Sub_", container);

        var first = loader.Load("Walk");
        var second = loader.Load("Walk");

        Assert.NotNull(first);
        Assert.Same(first, second);
        // The second Load returns the instance of the first, so the container gains one child and
        // not two.
        Assert.Equal(1, container.ChildCount);
        Assert.Equal("Sub_Walk", first.Name);
        Assert.True(first.IsInitialized);
        Assert.True(loader.Exists("Walk"));
        Assert.False(loader.Exists("Run"));
    }

    [Fact]
    public void A_missing_template_logs_and_loads_nothing()
    {
        var loader = _tree.Loader(Folder, "Sub_", _tree.World.Object("Person"));

        // A missing template gives null and one logged error, not an exception.
        Assert.Null(loader.Load("Run"));
        Assert.Equal(1, _tree.World.Log.CountExactly(LogLevel.Error, "No prefab found at path " + Folder + "/Sub_Run"));
    }

    [Fact]
    public void A_folder_that_leaves_the_content_set_is_refused()
    {
        var loader = _tree.Loader("../../..", "Sub_", _tree.World.Object("Person"));

        Assert.Null(loader.Load("Walk"));
        Assert.Contains(_tree.World.Log.Entries, entry => entry.Message.Contains("leaves the content root", StringComparison.Ordinal));
    }

    [Fact]
    public void Container_children_are_registered_by_name_without_the_prefix_first_one_winning()
    {
        var container = _tree.World.Object("Person");
        var first = _tree.Add<AsyncLoadedFsm>("Sub_Walk", container);
        // With "Sub_" removed wherever it occurs, this name also becomes "Walk". The key is taken,
        // so the earlier child stays.
        _tree.Add<AsyncLoadedFsm>("Sub_WalkSub_", container);
        // Lacks the prefix, so it is not registered.
        _tree.Add<AsyncLoadedFsm>("Other", container);

        var loader = _tree.Loader(Folder, "Sub_", container);

        Assert.Single(loader.InstancesInScene);
        Assert.Same(first, loader.InstancesInScene["Walk"]);
        // Load finds the child that was already there and makes no new one from the template.
        Assert.Same(first, loader.Load("Walk"));
    }

    [Fact]
    public void An_enabled_sub_machine_takes_over_ticks_and_events_and_knows_its_owner()
    {
        var root = _tree.Add<AsyncLoadedFsm>("Person");
        root.folderPath = Folder;
        root.prefix = "Sub_";
        root.Initialize();
        // Set before "Walk" is loaded, and still expected on the sub-machine afterwards.
        root.SetReferences("the controller");
        root.Enable();

        root.EnableSubFsm("Walk");
        root.Tick(0.1f);
        root.SendEvent("Go");

        var sub = root.loader!.InstancesInScene["Walk"];
        Assert.Same(root, sub.Parent);
        Assert.Equal("the controller", sub.controller);
        Assert.True(sub.SceneObject.ActiveSelf);
        // The one tick went to the sub-machine and none to the root; the event went the same way,
        // hence "Moved".
        Assert.Equal(1, FsmTree.Ticks(sub));
        Assert.Equal(0, FsmTree.Ticks(root));
        Assert.Equal("Moved", FsmTree.State(sub));
        Assert.Equal("Sub_Walk", root.FsmEnabled);

        // Enabling the same name again must not list the sub-machine twice among the children.
        root.EnableSubFsm("Walk");
        Assert.Single(root.Children);
    }

    [Fact]
    public void Enabling_a_sub_machine_without_a_template_changes_nothing()
    {
        var root = _tree.Add<AsyncLoadedFsm>("Person");
        root.folderPath = Folder;
        root.prefix = "Sub_";
        root.Initialize();
        root.Enable();

        root.EnableSubFsm("Run");
        root.Tick(0.1f);

        Assert.Empty(root.Children);
        // With no child to hand over to, the root stays in control and takes the tick itself.
        Assert.Equal(1, FsmTree.Ticks(root));
    }
}
