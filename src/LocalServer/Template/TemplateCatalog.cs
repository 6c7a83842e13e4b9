using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Settings;
using Cafe.Rules;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// What the template's calls are decided by: the bundle's "buildings", "resources" and "chests" (the same records
/// the client reads), the gacha definition (template/gacha.json) and the chests a new player starts with
/// (template/starter.json). Without the files the server rolls no gacha and hands out no chests.
/// </summary>
internal sealed class TemplateCatalog
{
    public const string GachaFile = "template/gacha.json";
    public const string StarterFile = "template/starter.json";

    private TemplateCatalog(
        Dictionary<string, BuildingStaticModel> buildings,
        List<ResourceStaticModel> resources,
        Dictionary<string, ChestDefinition> chests,
        string? gachaJson,
        List<StarterChest> starterChests,
        Dictionary<string, SpinDefinition> spins)
    {
        Spins = spins;
        Buildings = buildings;
        Resources = resources;
        Chests = chests;
        GachaJson = gachaJson;
        StarterChests = starterChests;
    }

    /// <summary>Building templates by id; never written after loading, so every request's controller may share them.</summary>
    public IReadOnlyDictionary<string, BuildingStaticModel> Buildings { get; }

    public IReadOnlyList<ResourceStaticModel> Resources { get; }

    public IReadOnlyDictionary<string, ChestDefinition> Chests { get; }

    public string? GachaJson { get; }

    public IReadOnlyDictionary<string, SpinDefinition> Spins { get; }

    public IReadOnlyList<StarterChest> StarterChests { get; }

    public static TemplateCatalog Load(string contentRoot, GameDataBundle bundle)
    {
        var buildings = LoadBuildings(bundle.GameData);
        var resources = LoadResources(bundle.GameData);
        var chests = LoadChests(bundle.GameData);

        string? gacha = null;
        var gachaPath = ContentPaths.Resolve(contentRoot, GachaFile, "gacha file");
        if (File.Exists(gachaPath))
        {
            gacha = File.ReadAllText(gachaPath);
            try
            {
                // Read once here so that a broken definition stops the start, not the first chest opened.
                new Cafe.Rules.Gacha.GachaController(new SeededRandomSource(0)).SetDefinition(gacha);
            }
            catch (Exception error) when (error is RulesDefinitionException or System.Text.Json.JsonException or InvalidOperationException)
            {
                throw new InvalidDataException($"{gachaPath}: the gacha definition cannot be read ({error.Message}).", error);
            }
        }

        foreach (var chest in chests.Values)
        {
            if (gacha is not null && !GachaNames(gacha).Contains(chest.Gacha))
            {
                throw new InvalidDataException($"game data \"chests\" row \"{chest.Id}\": field \"gacha\" names \"{chest.Gacha}\", which {GachaFile} does not define.");
            }
        }

        var spins = LoadSpins(bundle.GameData);
        foreach (var spin in spins.Values)
        {
            if (gacha is not null && !GachaNames(gacha).Contains(spin.Gacha))
            {
                throw new InvalidDataException($"game data \"spins\" row \"{spin.Id}\": field \"gacha\" names \"{spin.Gacha}\", which {GachaFile} does not define.");
            }
        }

        var starter = LoadStarter(ContentPaths.Resolve(contentRoot, StarterFile, "starter file"), chests);
        return new TemplateCatalog(buildings, resources, chests, gacha, starter, spins);
    }

    private static Dictionary<string, BuildingStaticModel> LoadBuildings(JObject gameData)
    {
        var table = new Dictionary<string, BuildingStaticModel>(StringComparer.Ordinal);
        if (gameData["buildings"] is not JObject rows)
        {
            return table;
        }

        var array = new JArray();
        foreach (var row in rows.Properties())
        {
            array.Add(row.Value);
        }

        var controller = new BuildingsController();
        try
        {
            controller.Init(array.ToString(Formatting.None));
        }
        catch (Exception error) when (error is RulesDefinitionException or System.Text.Json.JsonException)
        {
            throw new InvalidDataException($"game data \"buildings\": {error.Message}", error);
        }

        foreach (var (id, template) in controller.buildings_templates)
        {
            table[id] = template;
        }

        return table;
    }

    private static List<ResourceStaticModel> LoadResources(JObject gameData)
    {
        var list = new List<ResourceStaticModel>();
        if (gameData["resources"] is not JObject rows)
        {
            return list;
        }

        foreach (var row in rows.Properties())
        {
            var model = row.Value.ToObject<ResourceStaticModel>()
                ?? throw new InvalidDataException($"game data \"resources\" row \"{row.Name}\" cannot be read.");
            model.id ??= row.Name;
            list.Add(model);
        }

        return list;
    }

    private static Dictionary<string, ChestDefinition> LoadChests(JObject gameData)
    {
        var table = new Dictionary<string, ChestDefinition>(StringComparer.Ordinal);
        if (gameData["chests"] is not JObject rows)
        {
            return table;
        }

        foreach (var row in rows.Properties())
        {
            var gacha = row.Value["gacha"]?.Type == JTokenType.String ? row.Value.Value<string>("gacha")! : null;
            var time = row.Value["time_to_open"]?.Type == JTokenType.Integer ? row.Value.Value<int>("time_to_open") : -1;
            if (string.IsNullOrEmpty(gacha))
            {
                throw new InvalidDataException($"game data \"chests\" row \"{row.Name}\": field \"gacha\" must be a gacha name.");
            }

            if (time < 0)
            {
                throw new InvalidDataException($"game data \"chests\" row \"{row.Name}\": field \"time_to_open\" must be whole seconds, 0 or more.");
            }

            table[row.Name] = new ChestDefinition(row.Name, gacha, time);
        }

        return table;
    }

    private static Dictionary<string, SpinDefinition> LoadSpins(JObject gameData)
    {
        var table = new Dictionary<string, SpinDefinition>(StringComparer.Ordinal);
        if (gameData["spins"] is not JObject rows)
        {
            return table;
        }

        foreach (var row in rows.Properties())
        {
            string Text(string field) => row.Value[field]?.Type == JTokenType.String && row.Value.Value<string>(field) is { Length: > 0 } text
                ? text
                : throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"{field}\" must be a non-empty text.");
            long Date(string field) => row.Value[field]?.Type == JTokenType.Integer
                ? row.Value.Value<long>(field)
                : throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"{field}\" must be a date in whole Unix seconds.");
            var amount = row.Value["amount"]?.Type == JTokenType.Integer ? row.Value.Value<int>("amount") : -1;
            if (amount < 0)
            {
                throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"amount\" must be a whole number, 0 or more.");
            }

            table[row.Name] = new SpinDefinition(
                row.Name,
                row.Value["active"]?.Type == JTokenType.Boolean && row.Value.Value<bool>("active"),
                Date("start_date"),
                Date("end_date"),
                Text("gacha"),
                Text("resource"),
                amount);
        }

        return table;
    }

    private static List<StarterChest> LoadStarter(string path, Dictionary<string, ChestDefinition> chests)
    {
        var list = new List<StarterChest>();
        if (!File.Exists(path))
        {
            return list;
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

        AddStarter(path, json, "playerChests", free: false, chests, list);
        AddStarter(path, json, "freeChests", free: true, chests, list);
        return list;
    }

    private static void AddStarter(string path, JObject json, string key, bool free, Dictionary<string, ChestDefinition> chests, List<StarterChest> list)
    {
        if (json[key] is null)
        {
            return;
        }

        if (json[key] is not JArray rows)
        {
            throw new InvalidDataException($"{path}: key \"{key}\" must be an array.");
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var templateId = rows[i]["templateId"]?.Type == JTokenType.String ? rows[i].Value<string>("templateId")! : "";
            if (!chests.ContainsKey(templateId))
            {
                throw new InvalidDataException($"{path}: \"{key}\" row {i}: field \"templateId\" names no chest of the game data (\"{templateId}\").");
            }

            var arena = rows[i]["arena"]?.Type == JTokenType.String ? rows[i].Value<string>("arena")! : "";
            list.Add(new StarterChest((free ? "free_" : "chest_") + (i + 1), templateId, arena, free));
        }
    }

    private static HashSet<string> GachaNames(string gacha) =>
        JObject.Parse(gacha)["gachas"] is JObject gachas ? gachas.Properties().Select(p => p.Name).ToHashSet(StringComparer.Ordinal) : [];
}
