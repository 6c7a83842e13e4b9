/*
 * Pins how a content root turns relative paths into files below its folder and refuses those that
 * lead outside it. Most tests resolve or read against a temporary root that is deleted after each
 * test. One instead loads a template from the content placed beside the running program.
 */
using Cafe.Engine.Templates;

namespace Cafe.Engine.Tests.Templates;

public sealed class ContentRootTests : IDisposable
{
    private readonly TemplateFiles _files = new();

    public void Dispose() => _files.Dispose();

    [Theory]
    [InlineData("templates/table.json", "templates/table.json")]
    [InlineData("templates\\table.json", "templates/table.json")]
    [InlineData("templates/../settings/a.json", "settings/a.json")]
    [InlineData("./a.json", "a.json")]
    public void Paths_inside_the_root_resolve_below_it(string given, string expected)
    {
        var resolved = _files.Root.Resolve(given);

        // Expected paths are written with '/', so they are converted to the platform's separator
        // before the comparison.
        Assert.Equal(Path.Combine(_files.Folder, expected.Replace('/', Path.DirectorySeparatorChar)), resolved);
    }

    [Theory]
    [InlineData("../secret.json")]
    [InlineData("templates/../../secret.json")]
    [InlineData("..\\secret.json")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("   ")]
    public void Paths_that_leave_the_root_or_are_absolute_are_refused_naming_the_path(string given)
    {
        var error = Assert.Throws<ContentPathException>(() => _files.Root.Resolve(given));

        Assert.Equal(given, error.ContentPath);
        // Blank input is left out of the message check, since every string contains the empty one
        // and the test would prove nothing.
        if (given.Trim().Length > 0)
        {
            Assert.Contains(given, error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_sibling_folder_sharing_the_roots_name_prefix_is_outside()
    {
        // For a root named "root" this gives "../root-other/x.json", whose full path still begins
        // with the root's full path as text. A prefix comparison that ignores the folder boundary
        // would let it in.
        var sibling = Path.GetFileName(_files.Folder) + "-other/x.json";

        Assert.Throws<ContentPathException>(() => _files.Root.Resolve("../" + sibling));
    }

    [Fact]
    public void A_missing_file_is_reported_with_its_path()
    {
        var error = Assert.Throws<FileNotFoundException>(() => _files.Root.ReadAllText("templates/none.json"));
        Assert.Contains("templates/none.json", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_content_set_is_found_next_to_the_program()
    {
        var root = ContentRoot.NextToProgram();
        var loader = new TemplateLoader(root, new ComponentTypeRegistry());

        var marker = loader.Load("templates/engine/marker.json");

        Assert.Equal("Marker", marker.Name);
        // Assert.Single also demands that the marker has exactly one child.
        Assert.Equal("Pin", Assert.Single(marker.Children).Name);
    }

    [Fact]
    public void A_parsed_file_is_read_once_and_then_shared()
    {
        _files.Write("animators/car.json", "{}");
        var reads = 0;
        string Parse(string text, string path)
        {
            reads++;
            return path + ":" + text;
        }

        var first = _files.Root.ReadParsed("animators/car.json", Parse);
        // The doubled slash must lead to the same cache entry as the first spelling. Assert.Same
        // matters here because a second parse would build an equal string but not the same object.
        var again = _files.Root.ReadParsed("animators//car.json", Parse);

        Assert.Same(first, again);
        Assert.Equal(1, reads);
        Assert.Throws<ContentPathException>(() => _files.Root.ReadParsed("../car.json", Parse));
    }
}
