/*
 * Damages the rule definitions on purpose and checks that the engine either accepts the result or
 * throws RulesDefinitionException. Mutations walks the parsed file with Paths and yields one
 * labelled text per change, which Load passes to the engine class for that file. The first test
 * gathers whatever other exceptions come out; the second applies fixed edits and checks the
 * wording of the refusal. Content is read from disk and changed only in memory.
 */
using System.Text.Json.Nodes;
using Cafe.Rules.Buildings;
using Cafe.Rules.Gacha;
using Cafe.Rules.Resources;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Definitions;

/// <summary>
/// Every value of the content's definitions replaced by values of other kinds, and every member written twice:
/// a definition is either loaded or refused with the engine's own error, never a raw exception.
/// </summary>
public class DefinitionMutationTests
{
    /// <summary>
    /// Kept as JSON texts and parsed anew for each use. 2147483648 and -2147483649 lie one step
    /// outside the int range on either side, and null becomes a C# null when parsed.
    /// </summary>
    private static readonly string[] Replacements =
        ["\"text\"", "\"\"", "0", "-1", "2147483648", "-2147483649", "1e30", "0.5", "true", "null", "[]", "[\"a\"]", "[1.5]", "{}", "{\"a\":1}"];

    public static TheoryData<string> Files => new() { "resources.json", "buildings.json", "gacha.json" };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_wrong_kind_of_value_anywhere_loads_or_is_refused_by_name(string file)
    {
        // Collected instead of thrown, so one run covers each mutation and the assertion can show
        // the first eight failures with their paths.
        var failures = new List<string>();
        foreach (var mutated in Mutations(TestContent.Read(file)))
        {
            try
            {
                Load(file, mutated.Text);
            }
            catch (RulesDefinitionException)
            {
            }
            catch (Exception e)
            {
                failures.Add($"{mutated.Where}: {e.GetType().Name}: {e.Message}");
            }
        }

        Assert.True(failures.Count == 0, failures.Count + " raw exceptions, first: " + string.Join("\n", failures.Take(8)));
    }

    [Theory]
    [InlineData("resources.json", "\"premium_conversion_range\": [1, 100, 200]", "\"premium_conversion_range\": [1, \"x\", 200]", "premium_conversion_range")]
    [InlineData("buildings.json", "\"width\": 2,", "\"width\": \"wide\",", "width")]
    [InlineData("buildings.json", "\"width\": 2,", "\"width\": 2, \"width\": 3,", "width")]
    [InlineData("gacha.json", "\"weight\": 3,", "\"weight\": 3, \"weight\": 4,", "weight")]
    [InlineData("gacha.json", "\"coins\": [", "\"premium\": [], \"coins\": [", "premium")]
    public void The_error_names_the_definition_and_the_field(string file, string original, string damaged, string field)
    {
        var text = TestContent.Read(file);
        // Fails readably when the content does not hold this exact text, spacing included;
        // ReplaceFirst would otherwise slice at -1 and throw.
        Assert.Contains(original, text, StringComparison.Ordinal);

        var error = Assert.Throws<RulesDefinitionException>(() => Load(file, ReplaceFirst(text, original, damaged)));

        Assert.Contains(field, error.Message, StringComparison.Ordinal);
        Assert.Matches("^(Resource definitions|Building templates|Gacha definition)", error.Message);
    }

    private static string ReplaceFirst(string text, string original, string replacement)
    {
        var at = text.IndexOf(original, StringComparison.Ordinal);
        return text[..at] + replacement + text[(at + original.Length)..];
    }

    private static void Load(string file, string text)
    {
        switch (file)
        {
            case "resources.json":
                new ResourcesWarehouse().Init(text);
                break;
            case "buildings.json":
                var controller = new BuildingsController();
                // The undamaged resource definitions go in first, so an exception here points at
                // the building text.
                controller.resources.Init(TestContent.Resources);
                controller.Init(text);
                break;
            default:
                var gacha = new GachaController(new SeededRandomSource(7));
                gacha.SetDefinition(text);
                // Loading alone would miss damage that only shows during a roll, so each loaded
                // gacha is launched as well.
                foreach (var name in gacha.gachas.Keys)
                {
                    gacha.Launch(name);
                }

                break;
        }
    }

    /// <summary>
    /// Yields 15 texts per path, one for each replacement, and one more when the path ends in an
    /// object member.
    /// </summary>
    private static IEnumerable<(string Where, string Text)> Mutations(string text)
    {
        var root = JsonNode.Parse(text)!;
        foreach (var path in Paths(root, "$"))
        {
            foreach (var replacement in Replacements)
            {
                // A fresh copy keeps each text to a single change. The replacement is parsed again
                // too, since a JsonNode can have only one parent.
                var copy = JsonNode.Parse(text)!;
                Replace(copy, path, JsonNode.Parse(replacement));
                yield return ($"{Show(path)} = {replacement}", copy.ToJsonString());
            }

            if (path.Count > 0 && path[^1] is string member)
            {
                // The same member twice in one object: the JSON writer will not make it, so the text is spliced.
                var copy = JsonNode.Parse(text)!;
                var parent = Locate(copy, path.Take(path.Count - 1).ToList()) as JsonObject;
                var first = parent!.ToJsonString();
                // For member b of {"a":1,"b":2} this gives {"b":2,"a":1,"b":2}: first[1..] drops
                // the opening brace that the new start already supplies.
                var doubled = "{\"" + member + "\":" + (parent[member]?.ToJsonString() ?? "null") + "," + first[1..];
                // The search text matches because both strings come from the same compact writer.
                // An identical object elsewhere in the file is doubled along with this one.
                yield return ($"{Show(path)} twice", copy.ToJsonString().Replace(first, doubled, StringComparison.Ordinal));
            }
        }
    }

    /// <summary>
    /// The steps "g", 0, "id" are shown as $.g[0].id.
    /// </summary>
    private static string Show(List<object> path) => "$" + string.Concat(path.Select(step => step is string key ? "." + key : "[" + step + "]"));

    /// <summary>
    /// Walks depth first, giving a node's own path before those of its children. A string step is a
    /// member name and an int step an array index. The root is left out because its path is empty
    /// and Replace needs a last step.
    /// </summary>
    private static IEnumerable<List<object>> Paths(JsonNode? node, string name, List<object>? prefix = null)
    {
        prefix ??= [];
        if (prefix.Count > 0)
        {
            yield return prefix;
        }

        if (node is JsonObject obj)
        {
            foreach (var (key, value) in obj)
            {
                foreach (var path in Paths(value, name, [.. prefix, key]))
                {
                    yield return path;
                }
            }
        }
        else if (node is JsonArray array)
        {
            for (var i = 0; i < array.Count; i++)
            {
                foreach (var path in Paths(array[i], name, [.. prefix, i]))
                {
                    yield return path;
                }
            }
        }
    }

    /// <summary>
    /// An empty path gives the root itself, which is how the parent of a top-level member is found.
    /// </summary>
    private static JsonNode? Locate(JsonNode root, List<object> path)
    {
        var node = root;
        foreach (var step in path)
        {
            node = step is string key ? node![key] : node![(int)step];
        }

        return node;
    }

    /// <summary>
    /// Sets the value through the parent node, so the path must have at least one step. A null
    /// value is written as JSON null.
    /// </summary>
    private static void Replace(JsonNode root, List<object> path, JsonNode? value)
    {
        var parent = Locate(root, path.Take(path.Count - 1).ToList())!;
        if (path[^1] is string key)
        {
            parent[key] = value;
        }
        else
        {
            parent[(int)path[^1]] = value;
        }
    }
}
