/*
 * Checks that DataFolder creates its folder and resolves only relative names that stay below it,
 * on a "data" folder inside a temporary one.
 */
using Cafe.Engine.Storage;

namespace Cafe.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;

    public DataFolderTests()
    {
        // Nothing in the test creates "data", so its existence is the work of DataFolder.
        _folder = new DataFolder(Path.Combine(_temp.Path, "data"));
    }

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_folder_is_created_and_its_root_is_absolute()
    {
        Assert.True(Directory.Exists(_folder.RootPath));
        Assert.True(Path.IsPathFullyQualified(_folder.RootPath));
        Assert.False(Path.EndsInDirectorySeparator(_folder.RootPath));
    }

    [Theory]
    [InlineData("save.dat", "save.dat")]
    [InlineData("Bundles/Build/cafe.bundle", "Bundles/Build/cafe.bundle")]
    [InlineData("a/../b.json", "b.json")]
    [InlineData("./notes.bin", "notes.bin")]
    public void Names_inside_the_folder_resolve_under_the_root(string name, string expectedRelative)
    {
        var resolved = _folder.Resolve(name);

        // Dot segments are folded away, so a/../b.json becomes b.json directly under the root.
        Assert.Equal(Path.Combine(_folder.RootPath, expectedRelative), resolved);
    }

    /// <summary>
    /// The name "../data-other/x.txt" leads to a sibling whose path begins with the same text as
    /// the root, which a plain prefix comparison would let through. The empty name, "." and
    /// "sub/.." end at the root itself, which is no file inside it.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("../data-other/x.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("sub/..")]
    [InlineData("bad\0name")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => _folder.Resolve(name));

        Assert.Contains(_folder.RootPath, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_rooted_path_into_the_folder_itself_is_refused_too()
    {
        // The target lies inside the folder, yet a rooted name is refused for being rooted.
        Assert.Throws<ArgumentException>(() => _folder.Resolve(Path.Combine(_folder.RootPath, "save.dat")));
    }
}
