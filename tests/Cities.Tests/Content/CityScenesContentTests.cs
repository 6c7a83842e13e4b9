/*
 * Reads the JSON content directly and checks it without running a scene. The city list yields the
 * scene names, each scene's layout yields its template paths, and each template is walked as a
 * tree of objects with components. One test runs per scene and looks inside it; the other compares
 * the grounds of all scenes with each other.
 */
using System.Text.Json;
using Cafe.Core.Content;

namespace Cafe.Cities.Tests.Content;

/// <summary>
/// What each city's scene of the content set is made of: grounds of its own, the shared zones' layout, the one
/// point clients on foot appear at, and both tip jars, whose tips would otherwise have nowhere to show or be collected.
/// </summary>
public sealed class CityScenesContentTests
{
    /// <summary>
    /// Static because the theory's data is gathered from a static member, before any instance of
    /// the class exists.
    /// </summary>
    private static readonly CoreContent Content = CoreContent.NextToProgram();

    public static TheoryData<string> Cities() => new(SceneNames());

    private static List<string> SceneNames()
    {
        using var cities = JsonDocument.Parse(Content.ReadAllText("gamedata/cities.json"));
        // ToList has to run before the method returns: a lazy query would read the document after
        // its disposal and throw.
        return cities.RootElement.GetProperty("cities").EnumerateObject().Select(c => c.Value.GetProperty("sceneName").GetString()!).ToList();
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void A_city_scene_stands_on_grounds_of_its_own_with_one_client_spawn_point_and_both_tip_jars(string scene)
    {
        var templates = SceneTemplates(scene);

        // Single fails on none as well as on two, and hands back the one match for the name check.
        var grounds = Assert.Single(templates, t => t.StartsWith("templates/grounds/", StringComparison.Ordinal));
        Assert.Equal("templates/grounds/" + scene + ".json", grounds);
        Assert.Contains("templates/zones/CAFE_01.json", templates);
        // The objects of all templates are pooled, so the counts below hold for the whole scene: a
        // spawn point in both the grounds and the zones would fail.
        var objects = templates.SelectMany(t => Objects(Parse(t))).ToList();
        Assert.Single(objects, o => Name(o) == "ClientSpawnPoint");
        Assert.Single(objects, o => Name(o) == "CityView");
        var jars = objects.SelectMany(Components).Where(c => c.GetProperty("type").GetString() == "TipJarView")
            .Select(c => c.GetProperty("fields").GetProperty("id").GetString()).Order(StringComparer.Ordinal).ToList();
        // The ids are sorted first, so the order of the templates does not matter, while a
        // missing, extra or duplicate jar still fails.
        Assert.Equal(["PARKING", "ROOM"], jars);
    }

    [Fact]
    public void No_two_cities_share_their_grounds_and_each_grounds_looks_different()
    {
        var scenes = SceneNames();
        var looks = scenes.Select(s => Content.ReadAllText("templates/grounds/" + s + ".json")).ToList();

        Assert.True(scenes.Count >= 3, string.Join(", ", scenes));
        // Two equal texts among three scenes would leave 2 distinct against 3 and fail.
        Assert.Equal(looks.Count, looks.Distinct(StringComparer.Ordinal).Count());
        // The ground's colour is what a player sees first: each city's differs.
        var groundColours = scenes.Select(s => GroundColour(Parse("templates/grounds/" + s + ".json"))).ToList();
        Assert.Equal(groundColours.Count, groundColours.Distinct(StringComparer.Ordinal).Count());
    }

    private static List<string> SceneTemplates(string scene)
    {
        using var layout = JsonDocument.Parse(Content.ReadAllText("core/scenes/" + scene + ".json"));
        return layout.RootElement.GetProperty("templates").EnumerateArray().Select(t => t.GetString()!).ToList();
    }

    /// <summary>
    /// The document stays undisposed because the returned element reads from its memory.
    /// </summary>
    private static JsonElement Parse(string path) => JsonDocument.Parse(Content.ReadAllText(path)).RootElement;

    private static IEnumerable<JsonElement> Objects(JsonElement node)
    {
        // The node comes before its descendants, depth first; a node without children ends the
        // recursion.
        yield return node;
        if (node.TryGetProperty("children", out var children))
        {
            foreach (var child in children.EnumerateArray().SelectMany(Objects))
            {
                yield return child;
            }
        }
    }

    private static string? Name(JsonElement node) => node.TryGetProperty("name", out var name) ? name.GetString() : null;

    private static IEnumerable<JsonElement> Components(JsonElement node) =>
        node.TryGetProperty("components", out var components) ? components.EnumerateArray() : [];

    private static string GroundColour(JsonElement grounds)
    {
        var ground = Assert.Single(Objects(grounds), o => Name(o) == "Ground");
        // Raw text is compared, so colours count as equal only when written alike: 1 and 1.0
        // differ. The ground must have exactly one component.
        return Assert.Single(Components(ground)).GetProperty("fields").GetProperty("sharedMaterial").GetProperty("color").GetRawText();
    }
}
