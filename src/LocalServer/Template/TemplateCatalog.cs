/*
 * Loads the game data tables and the optional gacha and starter files once, and holds the results
 * as read-only properties. Load is the entry point: it reads each table with its own loader, then
 * checks the references between them, such as a chest's gacha name or a starter chest's template.
 * Definitions must therefore be loaded before whatever refers to them. A row that breaks a rule
 * raises InvalidDataException naming the table or file and the row, so bad content is found while
 * loading and not during a request.
 */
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
    /// <summary>
    /// Both paths are relative to the content root and are resolved against it in Load.
    /// </summary>
    public const string GachaFile = "template/gacha.json";
    public const string StarterFile = "template/starter.json";

    /// <summary>
    /// Private, so that an instance comes from Load and has passed its checks; the arguments are
    /// stored as they are, without copying.
    /// </summary>
    private TemplateCatalog(
        Dictionary<string, BuildingStaticModel> buildings,
        List<ResourceStaticModel> resources,
        Dictionary<string, ChestDefinition> chests,
        string? gachaJson,
        List<StarterChest> starterChests,
        Dictionary<string, SpinDefinition> spins,
        Dictionary<string, ItemDefinition> items,
        Dictionary<string, InventoryDefinition> inventories,
        List<StarterInventory> starterInventories,
        List<StarterItem> starterItems,
        List<JObject> starterMessages)
    {
        StarterMessages = starterMessages;
        Spins = spins;
        Items = items;
        Inventories = inventories;
        StarterInventories = starterInventories;
        StarterItems = starterItems;
        Buildings = buildings;
        Resources = resources;
        Chests = chests;
        GachaJson = gachaJson;
        StarterChests = starterChests;
    }

    /// <summary>Building templates by id; never written after loading, so every request's controller may share them.</summary>
    public IReadOnlyDictionary<string, BuildingStaticModel> Buildings { get; }

    /// <summary>
    /// Kept in the order of the game data's rows; TemplateRules.Load passes them to each request's
    /// controller.
    /// </summary>
    public IReadOnlyList<ResourceStaticModel> Resources { get; }

    /// <summary>
    /// Keyed by the row's name in the game data, compared ordinally, so ids are case-sensitive.
    /// </summary>
    public IReadOnlyDictionary<string, ChestDefinition> Chests { get; }

    /// <summary>
    /// The raw text of the gacha file, or null when the file does not exist. Text held here has
    /// been accepted by a GachaController once.
    /// </summary>
    public string? GachaJson { get; }

    /// <summary>
    /// Holds inactive and expired spins too; SpinCommands decides at launch whether one may be
    /// used.
    /// </summary>
    public IReadOnlyDictionary<string, SpinDefinition> Spins { get; }

    public IReadOnlyDictionary<string, ItemDefinition> Items { get; }

    public IReadOnlyDictionary<string, InventoryDefinition> Inventories { get; }

    /// <summary>
    /// The inventories that StarterItems refer to by id; an item naming any other inventory is
    /// refused while loading.
    /// </summary>
    public IReadOnlyList<StarterInventory> StarterInventories { get; }

    public IReadOnlyList<StarterItem> StarterItems { get; }

    /// <summary>The messages every new player finds in the inbox, as the client reads them.</summary>
    public IReadOnlyList<JObject> StarterMessages { get; }

    /// <summary>
    /// The "playerChests" come first, then the "freeChests", each in file order.
    /// </summary>
    public IReadOnlyList<StarterChest> StarterChests { get; }

    /// <summary>
    /// Builds the catalog or throws. The order matters: chests and spins are checked against the
    /// gacha names, starter chests against the loaded chests, and starter items against the loaded
    /// items and inventories.
    /// </summary>
    public static TemplateCatalog Load(string contentRoot, GameDataBundle bundle)
    {
        var buildings = LoadBuildings(bundle.GameData);
        var resources = LoadResources(bundle.GameData);
        var chests = LoadChests(bundle.GameData);

        // Stays null without a gacha file, which also switches off the two name checks below.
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

        // A chest whose gacha is not defined would otherwise load and fail only when opened. For
        // example, a chest naming "gold" is refused if "gachas" has only "Gold", since the
        // comparison is ordinal.
        foreach (var chest in chests.Values)
        {
            if (gacha is not null && !GachaNames(gacha).Contains(chest.Gacha))
            {
                throw new InvalidDataException($"game data \"chests\" row \"{chest.Id}\": field \"gacha\" names \"{chest.Gacha}\", which {GachaFile} does not define.");
            }
        }

        var spins = LoadSpins(bundle.GameData);
        // The same check for spins, whose gacha is rolled after the price has been taken.
        foreach (var spin in spins.Values)
        {
            if (gacha is not null && !GachaNames(gacha).Contains(spin.Gacha))
            {
                throw new InvalidDataException($"game data \"spins\" row \"{spin.Id}\": field \"gacha\" names \"{spin.Gacha}\", which {GachaFile} does not define.");
            }
        }

        // Three readers below parse this same file. LoadStarter must stay first, because it is the
        // one that turns malformed JSON into an InvalidDataException naming the path.
        var starterPath = ContentPaths.Resolve(contentRoot, StarterFile, "starter file");
        var starter = LoadStarter(starterPath, chests);
        var items = LoadItems(bundle.GameData);
        var inventories = LoadInventories(bundle.GameData);
        var (starterInventories, starterItems) = StarterItemsReader.Read(starterPath, items, inventories);
        var messages = LoadStarterMessages(starterPath);
        return new TemplateCatalog(buildings, resources, chests, gacha, starter, spins, items, inventories, starterInventories, starterItems, messages);
    }

    /// <summary>
    /// Lets the rules engine's own BuildingsController parse the rows, so that templates are read
    /// by the same code that later works with them. A missing "buildings" object gives an empty
    /// table.
    /// </summary>
    private static Dictionary<string, BuildingStaticModel> LoadBuildings(JObject gameData)
    {
        var table = new Dictionary<string, BuildingStaticModel>(StringComparer.Ordinal);
        if (gameData["buildings"] is not JObject rows)
        {
            return table;
        }

        // Init is given a JSON array while the game data holds an object keyed by id, so only the
        // row values are passed on. The row names are dropped here, and the ids below come from
        // the controller.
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
            // Wrapped so that the message says which table failed; the cause is kept as the inner
            // exception.
            throw new InvalidDataException($"game data \"buildings\": {error.Message}", error);
        }

        foreach (var (id, template) in controller.buildings_templates)
        {
            table[id] = template;
        }

        return table;
    }

    /// <summary>
    /// Converts each row of "resources" to a model, keeping the rows' order. A missing table gives
    /// an empty list.
    /// </summary>
    private static List<ResourceStaticModel> LoadResources(JObject gameData)
    {
        var list = new List<ResourceStaticModel>();
        if (gameData["resources"] is not JObject rows)
        {
            return list;
        }

        foreach (var row in rows.Properties())
        {
            // ToObject returns null for a row that is JSON null, which is refused here.
            var model = row.Value.ToObject<ResourceStaticModel>()
                ?? throw new InvalidDataException($"game data \"resources\" row \"{row.Name}\" cannot be read.");
            // The row's name serves as the id only where the row has none of its own; an id in the
            // row wins even if it differs from the name.
            model.id ??= row.Name;
            list.Add(model);
        }

        return list;
    }

    /// <summary>
    /// Reads "chests" into definitions keyed by row name. Both fields are required, and a value of
    /// the wrong type is treated like a missing one.
    /// </summary>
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
            // -1 marks an unusable value: a missing field, the text "30" and 2.5 all end as -1 and
            // are refused below, while 0 is accepted.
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

    /// <summary>
    /// Reads "spins" into definitions keyed by row name. Apart from "active", each field must be
    /// present with the right type, or loading stops.
    /// </summary>
    private static Dictionary<string, SpinDefinition> LoadSpins(JObject gameData)
    {
        var table = new Dictionary<string, SpinDefinition>(StringComparer.Ordinal);
        if (gameData["spins"] is not JObject rows)
        {
            return table;
        }

        foreach (var row in rows.Properties())
        {
            // The local functions capture the current row, so their errors can name both row and
            // field. An empty text is refused like a missing one.
            string Text(string field) => row.Value[field]?.Type == JTokenType.String && row.Value.Value<string>(field) is { Length: > 0 } text
                ? text
                : throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"{field}\" must be a non-empty text.");
            // Read as long, so dates beyond the int range keep their value.
            long Date(string field) => row.Value[field]?.Type == JTokenType.Integer
                ? row.Value.Value<long>(field)
                : throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"{field}\" must be a date in whole Unix seconds.");
            // Uses the same -1 marker as the chests' time; an amount of 0 is allowed.
            var amount = row.Value["amount"]?.Type == JTokenType.Integer ? row.Value.Value<int>("amount") : -1;
            if (amount < 0)
            {
                throw new InvalidDataException($"game data \"spins\" row \"{row.Name}\": field \"amount\" must be a whole number, 0 or more.");
            }

            // "active" is the lenient field: if it is missing or not a boolean the spin still
            // loads, but as inactive, and a launch is answered with SpinNotActive.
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

    /// <summary>
    /// Reads the starter chests from the two arrays of the starter file, or returns none if the
    /// file does not exist.
    /// </summary>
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

    /// <summary>
    /// Appends the chests of one array to the shared list. The flag sets both the chest's Free
    /// value and the prefix of its id.
    /// </summary>
    private static void AddStarter(string path, JObject json, string key, bool free, Dictionary<string, ChestDefinition> chests, List<StarterChest> list)
    {
        // Only an absent key is skipped. A key with an explicit JSON null still yields a token, so
        // it goes on to the array check and is refused.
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
            // A missing or non-text template id becomes empty and then has to pass the same lookup
            // as any other id.
            var templateId = rows[i]["templateId"]?.Type == JTokenType.String ? rows[i].Value<string>("templateId")! : "";
            if (!chests.ContainsKey(templateId))
            {
                throw new InvalidDataException($"{path}: \"{key}\" row {i}: field \"templateId\" names no chest of the game data (\"{templateId}\").");
            }

            var arena = rows[i]["arena"]?.Type == JTokenType.String ? rows[i].Value<string>("arena")! : "";
            // Ids count from 1 within each array: the second row of "playerChests" is "chest_2"
            // and the first of "freeChests" is "free_1". The id follows the row's position, so
            // inserting or reordering rows changes which chest an id stands for.
            list.Add(new StarterChest((free ? "free_" : "chest_") + (i + 1), templateId, arena, free));
        }
    }

    /// <summary>
    /// Keeps each "inbox" row as a whole JSON object, so fields other than "id" pass through
    /// unchecked. A missing file, or an "inbox" that is absent or not an array, gives no messages.
    /// </summary>
    private static List<JObject> LoadStarterMessages(string path)
    {
        var list = new List<JObject>();
        if (!File.Exists(path) || JObject.Parse(File.ReadAllText(path))["inbox"] is not JArray rows)
        {
            return list;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            // The id is read with conversion to text, so a numeric 7 counts as "7"; a missing or
            // empty id is refused.
            if (rows[i] is not JObject message || message.Value<string>("id") is not { Length: > 0 })
            {
                throw new InvalidDataException($"{path}: \"inbox\" row {i}: a message needs an \"id\".");
            }

            list.Add(message);
        }

        return list;
    }

    /// <summary>
    /// Reads "items" keyed by row name. The fields are optional: absent lists become empty, the
    /// currency an empty text and the cost 0.
    /// </summary>
    private static Dictionary<string, ItemDefinition> LoadItems(JObject gameData)
    {
        var table = new Dictionary<string, ItemDefinition>(StringComparer.Ordinal);
        if (gameData["items"] is not JObject rows)
        {
            return table;
        }

        foreach (var row in rows.Properties())
        {
            var where = $"game data \"items\" row \"{row.Name}\"";
            table[row.Name] = new ItemDefinition(
                row.Name,
                Texts(row.Value["categories"], where, "categories"),
                Texts(row.Value["crafting_materials"], where, "crafting_materials"),
                Numbers(row.Value["crafting_amount"], where, "crafting_amount"),
                row.Value.Value<string>("crafting_currency") ?? "",
                row.Value["crafting_cost"]?.Type == JTokenType.Integer ? row.Value.Value<int>("crafting_cost") : 0);
        }

        return table;
    }

    /// <summary>
    /// Reads "inventories" keyed by row name, with the list of sizes and the slot groups.
    /// </summary>
    private static Dictionary<string, InventoryDefinition> LoadInventories(JObject gameData)
    {
        var table = new Dictionary<string, InventoryDefinition>(StringComparer.Ordinal);
        if (gameData["inventories"] is not JObject rows)
        {
            return table;
        }

        foreach (var row in rows.Properties())
        {
            var where = $"game data \"inventories\" row \"{row.Name}\"";
            var size = Numbers(row.Value["size"], where, "size");
            var groups = Texts(row.Value["slot_groups"], where, "slot_groups");
            // An empty array passes Numbers and Texts, so it has to be refused here.
            // StarterItemsReader later asks a definition for SizeAt(0) to bound the slots.
            if (size.Count == 0 || groups.Count == 0)
            {
                throw new InvalidDataException($"{where}: fields \"size\" and \"slot_groups\" need at least one entry each.");
            }

            table[row.Name] = new InventoryDefinition(row.Name, size, groups);
        }

        return table;
    }

    /// <summary>
    /// Shared with StarterItemsReader. An absent field or an empty array gives an empty list,
    /// whereas an explicit JSON null, a single text or a mixed array such as ["a", 1] throws. The
    /// where argument only serves as the start of the message.
    /// </summary>
    internal static List<string> Texts(JToken? token, string where, string field) =>
        token switch
        {
            null => [],
            JArray array when array.All(value => value.Type == JTokenType.String) => array.Select(value => value.Value<string>()!).ToList(),
            _ => throw new InvalidDataException($"{where}: field \"{field}\" must be an array of texts."),
        };

    /// <summary>
    /// The counterpart of Texts for integers: [1, 2] is accepted and [1, 2.5] throws, because 2.5
    /// is a float token.
    /// </summary>
    internal static List<int> Numbers(JToken? token, string where, string field) =>
        token switch
        {
            null => [],
            JArray array when array.All(value => value.Type == JTokenType.Integer) => array.Select(value => value.Value<int>()).ToList(),
            _ => throw new InvalidDataException($"{where}: field \"{field}\" must be an array of whole numbers."),
        };

    /// <summary>
    /// Collects the property names under "gachas". If that object is missing the set is empty, so
    /// any chest or spin fails its name check.
    /// </summary>
    private static HashSet<string> GachaNames(string gacha) =>
        JObject.Parse(gacha)["gachas"] is JObject gachas ? gachas.Properties().Select(p => p.Name).ToHashSet(StringComparer.Ordinal) : [];
}
