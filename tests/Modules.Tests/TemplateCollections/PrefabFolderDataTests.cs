/*
 * Checks how PrefabFolderData finds the prefix shared by a folder's template names, and how it
 * splits those names into that prefix and the remaining suffixes.
 */
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.TemplateCollections;

public sealed class PrefabFolderDataTests
{
    /// <summary>
    /// A single name is cut after its underscore, or gives nothing without one. Several names give
    /// their longest shared start, even past the underscore: Counter_10 and Counter_11 give
    /// Counter_1.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "Counter_01" }, "Counter_")]
    [InlineData(new[] { "Counter" }, "")]
    [InlineData(new[] { "Counter_01", "Counter_02" }, "Counter_")]
    [InlineData(new[] { "Counter_10", "Counter_11" }, "Counter_1")]
    [InlineData(new[] { "Crop_a", "Crop_b", "Cr" }, "Cr")]
    public void Common_prefix_of_names(string[] names, string expected) =>
        Assert.Equal(expected, PrefabFolderData.CommonPrefix(names));

    [Fact]
    public void A_folder_gives_its_prefix_and_the_member_names_without_it()
    {
        var world = new TestWorld();
        var data = new PrefabFolderData();

        data.OnFolderChanged(world.Instantiator.Loader, TestWorld.Templates + "/zones");

        Assert.Equal("Level_", data.prefix);
        Assert.Equal(["01", "02"], data.names);
    }
}
