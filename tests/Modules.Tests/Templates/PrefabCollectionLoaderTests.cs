/*
 * Checks the PrefabCollectionLoader and PrefabFolderData of the Templates namespace against the
 * small template family that TestTemplates writes to a temporary folder. Each test gets a fresh
 * TestTemplates, because xUnit makes a new instance of the class per test, and Dispose releases
 * the folder afterwards. Loaders are made with t.Loader and share its container, log and batching
 * recorder.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.Templates;

namespace Cafe.Modules.Tests.Templates;

public sealed class PrefabCollectionLoaderTests : IDisposable
{
    private readonly TestTemplates t = new();

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData("Zones/Kitchen", "Level", "Zones/Kitchen/Level_02")]
    [InlineData("Zones/Kitchen/", "Level_", "Zones/Kitchen/Level_02")]
    [InlineData("", "Level", "Level_02")]
    public void Member_paths_join_folder_prefix_and_suffix(string folder, string prefix, string expected) =>
        Assert.Equal(expected, t.Loader(folder, prefix).MemberPath("02"));

    [Fact]
    public void Loading_places_the_member_at_the_container_and_the_same_member_again_is_kept()
    {
        var loader = t.Loader();
        var first = loader.Load("01");

        Assert.NotNull(first);
        Assert.Equal("Level_01", first.Name);
        // The template itself asks for position 5, 5, 5, so zero shows that the loader resets it.
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
        Assert.Same(first, loader.Load("01"));
        // Level_01 has the children "static a", Props and StaticB. The last one that matches is
        // combined, and just once, although the member was loaded twice.
        Assert.Equal(["StaticB"], t.Batching.Combined);
    }

    [Fact]
    public void Loading_another_member_replaces_the_first()
    {
        var loader = t.Loader();
        var first = loader.Load("01")!;
        var second = loader.Load("02");

        Assert.Equal("Level_02", second!.Name);
        // Checked right after the load with no scene step, so the replaced member must be inactive
        // at once.
        Assert.False(first.ActiveSelf);
        Assert.Same(second, loader.InstanceInScene);
    }

    [Fact]
    public void A_missing_member_empties_the_container_logs_and_a_later_load_works()
    {
        var loader = t.Loader();
        loader.Load("01");

        Assert.Null(loader.Load("09"));
        Assert.Null(loader.InstanceInScene);
        Assert.True(t.Scene.Log.Has(LogLevel.Error, "No prefab found at path Zones/Kitchen/Level_09"));
        Assert.NotNull(loader.Load("02"));
    }

    /// <summary>
    /// One folder climbs upwards and the other is an absolute path. Level_03 does exist in the
    /// content root, so a loader that merely dropped the "../.." would find it and fail the test.
    /// </summary>
    [Theory]
    [InlineData("../..", "Level")]
    [InlineData("/etc", "Level")]
    public void A_path_that_leaves_the_content_root_is_refused(string folder, string prefix)
    {
        var loader = t.Loader(folder, prefix);
        Assert.Null(loader.Load("03"));
        Assert.True(t.Scene.Log.Has(LogLevel.Error, "No prefab found at path"));
    }

    [Fact]
    public void A_child_named_with_the_prefix_is_adopted_and_kept_by_its_exact_name()
    {
        // Must be in the container before the loader is made: the instance is read below before
        // any load, so adoption happens during construction.
        var existing = new SceneObject(t.Container, "Level_02");
        var loader = t.Loader();

        Assert.Same(existing, loader.InstanceInScene);
        Assert.Same(existing, loader.Load("02"));
    }

    [Fact]
    public void An_empty_prefix_adopts_nothing()
    {
        _ = new SceneObject(t.Container, "Anything");
        var loader = t.Loader("", "");
        Assert.Null(loader.InstanceInScene);
    }

    /// <summary>
    /// A single name is cut after its underscore; without one, or with no names at all, the prefix
    /// is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Counter_01", "Counter_02" }, "Counter_")]
    [InlineData(new[] { "Crop_Seed" }, "Crop_")]
    [InlineData(new[] { "Plain" }, "")]
    [InlineData(new string[0], "")]
    public void The_common_prefix_of_a_family(string[] names, string expected) =>
        Assert.Equal(expected, PrefabFolderData.CommonPrefix(names));

    [Fact]
    public void Folder_data_lists_the_members_without_the_prefix()
    {
        var data = new PrefabFolderData();
        // The names are passed in directly, so no folder is read.
        data.OnFolderChanged("Zones", ["Level_01", "Level_02"]);
        Assert.Equal("Level_", data.prefix);
        Assert.Equal(["01", "02"], data.names);
    }
}
