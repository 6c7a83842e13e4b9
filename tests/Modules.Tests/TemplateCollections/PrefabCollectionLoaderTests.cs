/*
 * Checks PrefabCollectionLoader, which shows one member of a template family at a time under a
 * container object, and the TemplateNames rules that build its names and paths. Tests make a
 * loader with Loader, call Load, and then look at the container, the log and the instances. By
 * default a replaced member is destroyed; with KeepsMembers set it is hidden and shown again
 * later. Tests that look at destruction or child counts first call _world.Step(), so that pending
 * destruction has taken effect.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.TemplateCollections;

public sealed class PrefabCollectionLoaderTests
{
    private const string Zones = TestWorld.Templates + "/zones";

    private readonly TestWorld _world = new();
    private readonly RecordingBatching _batching = new();

    /// <summary>
    /// Tests of adoption add the children to the container before calling this, so that the new
    /// loader finds them.
    /// </summary>
    private PrefabCollectionLoader Loader(SceneObject container, string folder = Zones, string prefix = "Level") =>
        new(folder, prefix, container, _world.Instantiator, _batching, _world.Log);

    /// <summary>
    /// A prefix that already ends in an underscore does not get a second one.
    /// </summary>
    [Theory]
    [InlineData("Level", "02", "Level_02")]
    [InlineData("Level_", "02", "Level_02")]
    public void Member_names_join_prefix_and_suffix_with_one_underscore(string prefix, string suffix, string expected) =>
        Assert.Equal(expected, TemplateNames.MemberName(prefix, suffix));

    /// <summary>
    /// The whole name is compared as text. Level and 02 give Level_02, so Level02 lacks the
    /// underscore, Level__02 has one too many, and a suffix of 2 is not the same as 02.
    /// </summary>
    [Theory]
    [InlineData("Level_02", "Level", "02", true)]
    [InlineData("Level_02", "Level_", "02", true)]
    [InlineData("Level02", "Level", "02", false)]
    [InlineData("Level__02", "Level_", "02", false)]
    [InlineData("Level_2", "Level", "02", false)]
    [InlineData("Level_02", "Level", "2", false)]
    [InlineData("Levels_02", "Level", "02", false)]
    [InlineData("Level_02", "Level", "", false)]
    public void A_name_is_told_as_a_member_exactly_when_it_is_the_member_name(string name, string prefix, string suffix, bool expected)
    {
        Assert.Equal(expected, TemplateNames.IsMemberName(name, prefix, suffix));
        // Ties the check to the builder: both must agree on each row, or a loader could fail to
        // recognise a name it made itself.
        Assert.Equal(expected, name == TemplateNames.MemberName(prefix, suffix));
    }

    /// <summary>
    /// An empty folder adds no leading slash.
    /// </summary>
    [Theory]
    [InlineData("Zones/Kitchen", "Zones/Kitchen/Level_02")]
    [InlineData("Zones/Kitchen/", "Zones/Kitchen/Level_02")]
    [InlineData("", "Level_02")]
    public void Member_paths_join_folder_and_name_with_one_slash(string folder, string expected) =>
        Assert.Equal(expected, TemplateNames.MemberPath(folder, "Level_02"));

    [Fact]
    public void A_member_is_placed_at_the_container_origin_under_its_exact_name()
    {
        // Away from the world origin, so a local position of zero can be told from a world
        // position of zero.
        var container = _world.Object("Zone", position: new Vector3(10, 0, 0));
        var loader = Loader(container);

        var instance = loader.Load("01");

        Assert.NotNull(instance);
        Assert.Equal("Level_01", instance.Name);
        Assert.Same(container, instance.Parent);
        Assert.Equal(Vector3.Zero, instance.Transform.LocalPosition);
        Assert.Same(instance, loader.InstanceInScene);
    }

    [Fact]
    public void Loading_the_member_already_shown_keeps_it_and_destroys_nothing()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        var first = loader.Load("01");

        var again = loader.Load("01");
        // Gives a destruction queued by the second load the chance to show before the checks.
        _world.Step();

        Assert.Same(first, again);
        Assert.False(first!.IsDestroyed);
        Assert.Equal(1, container.ChildCount);
    }

    [Fact]
    public void Loading_another_member_replaces_the_instance()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        var first = loader.Load("01");

        var second = loader.Load("02");
        _world.Step();

        Assert.True(first!.IsDestroyed);
        Assert.Equal("Level_02", second!.Name);
        Assert.Equal(1, container.ChildCount);
    }

    [Fact]
    public void A_missing_member_empties_the_container_logs_and_a_later_valid_load_works()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        var first = loader.Load("01");

        Assert.Null(loader.Load("09"));
        _world.Step();

        Assert.True(first!.IsDestroyed);
        Assert.Null(loader.InstanceInScene);
        // The path is the folder plus the joined member name, and exactly one such error is
        // expected.
        Assert.Equal(1, _world.Log.CountExactly(LogLevel.Error, "No prefab found at path " + Zones + "/Level_09"));
        Assert.Equal("Level_02", loader.Load("02")!.Name);
    }

    [Fact]
    public void A_path_built_from_data_that_leaves_the_content_set_is_refused()
    {
        // Gives the path ../../secrets_01, which climbs out of the content folder. The load must
        // return null and log an error instead of throwing.
        var loader = Loader(_world.Object("Zone"), folder: "../..", prefix: "secrets");

        Assert.Null(loader.Load("01"));
        Assert.Contains(_world.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("leaves the content root", StringComparison.Ordinal));
    }

    [Fact]
    public void A_child_named_with_the_prefix_is_adopted_and_kept_by_a_load_of_its_name()
    {
        var container = _world.Object("Zone");
        // Stands first in the container but lacks the prefix, so adopting simply the first child
        // would fail.
        _world.Object("Door", container);
        // Made by hand and not from a template, so getting this same object back shows that the
        // load built nothing.
        var existing = _world.Object("Level_02", container);

        var loader = Loader(container);
        var loaded = loader.Load("02");

        Assert.Same(existing, loader.InstanceInScene);
        Assert.Same(existing, loaded);
    }

    [Fact]
    public void A_hidden_member_is_not_adopted_so_a_load_of_its_name_shows_it_and_hides_the_one_shown()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        loader.KeepsMembers = true;
        var first = loader.Load("01")!;
        var second = loader.Load("02")!;

        // The container now holds the hidden Level_01 ahead of the shown Level_02. Both names fit
        // the prefix, so the active state has to decide.
        loader.Adopt();
        Assert.Same(second, loader.InstanceInScene);
        var shown = loader.Load("01");

        Assert.Same(first, shown);
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);

        var other = _world.Object("Other");
        // The one child that fits the prefix is hidden, so a new loader starts with no instance.
        _world.Object("Level_03", other).SetActive(false);
        Assert.Null(Loader(other).InstanceInScene);
    }

    [Fact]
    public void An_empty_prefix_adopts_nothing()
    {
        var container = _world.Object("Zone");
        _world.Object("Door", container);

        // Any name starts with the empty string, so a plain prefix test would wrongly take Door.
        Assert.Null(Loader(container, prefix: string.Empty).InstanceInScene);
    }

    [Fact]
    public void Only_the_last_child_named_static_is_batched()
    {
        var loader = Loader(_world.Object("Holder"), TestWorld.Templates + "/static", "Batched");

        loader.Load("01");

        // The expected name has the word in capitals and not at its start, so neither case nor
        // position within the name matters.
        Assert.Equal(["more STATIC"], _batching.Combined);
    }

    [Fact]
    public async Task Loading_asynchronously_gives_the_same_member_and_nothing_for_a_missing_one()
    {
        var loader = Loader(_world.Object("Zone"));

        Assert.Equal("Level_01", (await loader.LoadAsync("01"))!.Name);
        Assert.Null(await loader.LoadAsync("09"));
    }

    [Fact]
    public void Dispose_destroys_the_instance()
    {
        var loader = Loader(_world.Object("Zone"));
        var instance = loader.Load("01");

        loader.Dispose();
        _world.Step();

        Assert.True(instance!.IsDestroyed);
        Assert.Null(loader.InstanceInScene);
    }

    [Fact]
    public void A_loader_that_keeps_members_shows_each_built_member_again_and_builds_none_twice()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        loader.KeepsMembers = true;
        var first = loader.Load("01")!;
        var second = loader.Load("02")!;

        // Shows Level_01 again and hides Level_02. Unload then hides Level_01 too, and the next
        // load brings Level_02 back.
        var firstAgain = loader.Load("01");
        loader.Unload();
        var secondAgain = loader.Load("02");
        _world.Step();

        Assert.Same(first, firstAgain);
        Assert.Same(second, secondAgain);
        Assert.Same(second, loader.InstanceInScene);
        // Four loads and an unload leave just the two objects first built, one hidden and one
        // shown.
        Assert.Equal(2, container.ChildCount);
        Assert.False(first.IsDestroyed);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void A_kept_member_destroyed_from_outside_is_built_anew_and_dispose_destroys_every_kept_one()
    {
        var container = _world.Object("Zone");
        var loader = Loader(container);
        loader.KeepsMembers = true;
        var first = loader.Load("01")!;
        var second = loader.Load("02")!;
        // Destroys the hidden member behind the loader's back, so the loader still knows an object
        // that can no longer be shown.
        first.Destroy();
        _world.Step();

        var rebuilt = loader.Load("01")!;
        // Level_01 is shown and Level_02 hidden at this point, so both kinds have to be destroyed.
        loader.Dispose();
        _world.Step();

        Assert.NotSame(first, rebuilt);
        Assert.True(rebuilt.IsDestroyed);
        Assert.True(second.IsDestroyed);
        Assert.Null(loader.InstanceInScene);
        Assert.Equal(0, container.ChildCount);
    }
}
