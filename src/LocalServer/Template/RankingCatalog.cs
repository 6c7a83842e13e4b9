/*
 * Loads the leaderboard definitions from a JSON file and checks them all before a catalog exists.
 * Load is the way in, as the constructor is private. A missing file gives an empty catalog, while
 * text that does not parse or a bad entry throws with the path in the message. RankingViews walks
 * the resulting list, which keeps the file's order.
 */
using Cafe.LocalServer.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>The leaderboards (template/rankings.json: {"rankings": {id: {"resource", "size"}}}); without the file there are none.</summary>
internal sealed class RankingCatalog
{
    public const string FileName = "template/rankings.json";

    private RankingCatalog(List<RankingDefinition> rankings)
    {
        Rankings = rankings;
    }

    public IReadOnlyList<RankingDefinition> Rankings { get; }

    public static RankingCatalog Load(string contentRoot)
    {
        var path = ContentPaths.Resolve(contentRoot, FileName, "rankings file");
        var list = new List<RankingDefinition>();
        if (!File.Exists(path))
        {
            return new RankingCatalog(list);
        }

        JObject json;
        try
        {
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        if (json["rankings"] is not JObject rows)
        {
            throw new InvalidDataException($"{path}: key \"rankings\" must be an object by ranking id.");
        }

        foreach (var row in rows.Properties())
        {
            // Types are checked, not converted: a numeric resource becomes "" and a size written
            // as "10" becomes 0, so both fail the test below.
            var resource = row.Value["resource"]?.Type == JTokenType.String ? row.Value.Value<string>("resource")! : "";
            var size = row.Value["size"]?.Type == JTokenType.Integer ? row.Value.Value<int>("size") : 0;
            // One bad entry rejects the whole file; sizes 1 and 100 are both accepted.
            if (resource.Length == 0 || size is < 1 or > 100)
            {
                throw new InvalidDataException($"{path}: ranking \"{row.Name}\" needs a \"resource\" and a \"size\" from 1 to 100.");
            }

            list.Add(new RankingDefinition(row.Name, resource, size));
        }

        return new RankingCatalog(list);
    }
}
