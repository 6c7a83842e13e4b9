/*
 * Runs the content check with the real readers over the shipped files and over small broken files
 * written to a temporary folder. CheckRoot takes a finished list of readers and works alone, while
 * CheckRootInParallel takes a factory, and both must give the same problems in the same order.
 * Further tests check that a list of readers can be used on a second root and that the settings,
 * rules, randomizer and template files have a reader. Paths in problems are relative to the
 * checked root and use forward slashes, which the expected texts rely on.
 */
using Cafe.Engine.Templates;
using Cafe.Game.Composition.Content;
using Cafe.Game.StaticData;

namespace Cafe.Game.Composition.Tests.Content;

public sealed class ShippedContentReadersTests : IDisposable
{
    /// <summary>
    /// Just a name at first: the folder appears when a test writes a file into it, so Dispose has
    /// to allow for tests that never create it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "content-readers-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public void Every_shipped_file_passes_its_reader()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");

        Assert.Empty(ContentSetCheck.CheckRoot(root, ShippedContentReaders.All()));
        Assert.Empty(ContentSetCheck.CheckRootInParallel(root, ShippedContentReaders.All));
    }

    [Fact]
    public void Files_checked_side_by_side_give_the_problems_of_one_worker_in_the_same_order()
    {
        // Nine files with one fault each, spread over several folders and kinds of reader: a value
        // below its range, an unknown field, an oversized number, a layer or component that is
        // refused, a repeated key and text that is not JSON.
        var broken = new Dictionary<string, string>
        {
            ["core/settings/sales.json"] = """{ "_minSessionsToShowSales": -1 }""",
            ["core/settings/away.json"] = """{ "minSecondsToSimulateOffline": 300, "videoMultiplyer": 2 }""",
            ["rules/resources.json"] = """[ { "id": "gems", "resource": "gems", "initial": 1e30 } ]""",
            ["templates/engine/a.json"] = """{ "name": "A", "layer": 99 }""",
            ["templates/engine/b.json"] = """{ "name": "B", "components": [ { "type": "NoSuchComponent" } ] }""",
            ["templates/engine/c.json"] = """{ "name": "C", "layer": 40 }""",
            ["templates/vehicles/animators/car.json"] = """{ "name": "car", "defaultState": "idle", "states": 3 }""",
            ["gamedata/broken.json"] = """{ "a": 1, "a": 2 }""",
            ["other/unreadable.json"] = "{ nope",
        };
        foreach (var (path, text) in broken)
        {
            var full = Path.Combine(_root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }

        var alone = ContentSetCheck.CheckRoot(_root, ShippedContentReaders.All());
        // The parallel check may call the factory more than once. Sharing one Lazy lets those
        // lists use a single registry, which is built once even when several threads ask for it
        // together.
        var components = new Lazy<ComponentTypeRegistry>(GameComponentTypes.All);
        var sideBySide = ContentSetCheck.CheckRootInParallel(_root, () => ShippedContentReaders.All(components));

        // One problem per file is expected, nine in total. Without this count, two empty lists
        // would also pass the comparison that follows.
        Assert.Equal(broken.Count, alone.Count);
        // The lists are compared element by element, so a parallel run that reported its problems
        // in order of completion would fail here.
        Assert.Equal(alone, sideBySide);
    }

    [Fact]
    public void One_list_of_readers_reads_each_root_it_is_given_from_that_root()
    {
        // The same list goes through the shipped root and then the temporary one. A reader that
        // remembered the first root would miss marker.json or report it wrongly in the second
        // check.
        var readers = ShippedContentReaders.All();
        Assert.Empty(ContentSetCheck.CheckRoot(Path.Combine(AppContext.BaseDirectory, "content"), readers));
        var marker = Path.Combine(_root, "templates", "engine", "marker.json");
        Directory.CreateDirectory(Path.GetDirectoryName(marker)!);
        File.WriteAllText(marker, """{ "name": "Marker", "layer": 40 }""");

        var problem = Assert.Single(ContentSetCheck.CheckRoot(_root, readers));

        Assert.StartsWith("templates/engine/marker.json: Template 'templates/engine/marker.json': object 'Marker' has layer 40", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_settings_rules_randomizer_and_template_file_has_a_reader()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        var readers = ShippedContentReaders.All();
        var unread = new List<string>();
        foreach (var folder in new[] { "core/settings", "rules", "randomizer", "templates" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(root, folder), "*.json", SearchOption.AllDirectories))
            {
                // Readers are asked with forward slashes, so the path is normalized for platforms
                // that list files with a backslash.
                var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (!readers.Any(r => r.Reads(relative)))
                {
                    // Paths are collected and not asserted one by one, so that a failure shows the
                    // whole list of files without a reader.
                    unread.Add(relative);
                }
            }
        }

        Assert.Empty(unread);
    }

    /// <summary>
    /// The third value must start the problem and the fourth must occur somewhere in it. The rows
    /// reach different stages of reading: 99999999999 already fails as a valid SalesSettings, while
    /// -1 is read and then refused by the rule that it must be 0 or more.
    /// </summary>
    [Theory]
    [InlineData("core/settings/sales.json", """{ "_minSessionsToShowSales": 99999999999 }""", "core/settings/sales.json: The content file 'core/settings/sales.json' is not a valid SalesSettings:", "_minSessionsToShowSales")]
    [InlineData("core/settings/sales.json", """{ "_minSessionsToShowSales": -1 }""", "core/settings/sales.json: The content file 'core/settings/sales.json': \"_minSessionsToShowSales\" (-1) must be 0 or more", "")]
    [InlineData("core/settings/away.json", """{ "minSecondsToSimulateOffline": 300, "videoMultiplyer": 2 }""", "core/settings/away.json: The content file 'core/settings/away.json' is not a valid AwaySettings:", "videoMultiplyer")]
    [InlineData("randomizer/settings.json", """{ "groups": [ { "id": "" } ] }""", "randomizer/settings.json: ", "groups[0]")]
    [InlineData("rules/resources.json", """[ { "id": "gems", "resource": "gems", "initial": 1e30 } ]""", "rules/resources.json: Resource definitions", "initial")]
    [InlineData("templates/engine/marker.json", """{ "name": "Marker", "layer": 99 }""", "templates/engine/marker.json: Template 'templates/engine/marker.json': object 'Marker' has layer 99", "")]
    [InlineData("templates/engine/marker.json", """{ "name": "Marker", "components": [ { "type": "NoSuchComponent" } ] }""", "templates/engine/marker.json: Template 'templates/engine/marker.json': object 'Marker' names component type 'NoSuchComponent'", "")]
    [InlineData("templates/cities/city.json", """{ "name": "CityView", "components": [ { "type": "CafeCityView", "fields": { "zoom": "near" } } ] }""", "templates/cities/city.json: Template 'templates/cities/city.json': object 'CityView', component 'CafeCityView':", "zoom")]
    [InlineData("templates/vehicles/animators/car.json", """{ "name": "car", "defaultState": "idle", "states": 3 }""", "templates/vehicles/animators/car.json: templates/vehicles/animators/car.json", "")]
    public void A_file_its_reader_refuses_is_named_with_the_field(string path, string text, string expected, string field)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);

        // Exactly one problem also shows that CheckRoot does not complain about the shipped files
        // that are absent from this folder. Absent files are a matter for CheckWholeSet.
        var problem = Assert.Single(ContentSetCheck.CheckRoot(_root, ShippedContentReaders.All()));

        Assert.StartsWith(expected, problem, StringComparison.Ordinal);
        Assert.Contains(field, problem, StringComparison.Ordinal);
    }
}
