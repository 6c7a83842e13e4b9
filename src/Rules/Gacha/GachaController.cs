using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cafe.Rules.Gacha;

/// <summary>
/// Rolls prizes from a loaded gacha definition: one chest by weight, each of its entries by chance, avoiding the
/// same prize twice in one roll, optionally steering some quantities to a fixed total.
/// </summary>
public class GachaController
{
    private const int Candidates = 15;
    private const int ProbabilityScale = 10000;

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IRandomSource _random;
    private readonly GachaSettings _settings;

    public JsonNode? definition;
    public Dictionary<string, Category> categories = new();
    public Dictionary<string, List<Chest>> gachas = new();

    public GachaController(IRandomSource random, GachaSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(random);
        _random = random;
        _settings = settings ?? new GachaSettings();
        if (_settings.maxPrizesPerLaunch < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(settings), "A launch must be allowed at least one prize.");
        }
    }

    /// <summary>
    /// Loads the categories and gachas the text names, replacing those of the same name. The whole text is read
    /// before anything is replaced, so a definition refused part-way leaves the controller as it was.
    /// </summary>
    public virtual void SetDefinition(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        using (var document = JsonDocument.Parse(json))
        {
            // Checked on the whole text first: the node tree would otherwise fail on the doubled member only when it is read.
            RulesJson.RefuseDuplicates(document.RootElement, "Gacha definition");
        }

        var parsed = JsonNode.Parse(json) as JsonObject
            ?? throw new RulesDefinitionException("Gacha definition: the text must hold a JSON object.");

        if (parsed["categories"] is not JsonObject categoryMembers)
        {
            throw new RulesDefinitionException("Gacha definition: \"categories\" must be an object.");
        }

        if (parsed["gachas"] is not JsonObject gachaMembers)
        {
            throw new RulesDefinitionException("Gacha definition: \"gachas\" must be an object.");
        }

        var newCategories = new List<KeyValuePair<string, Category>>();
        foreach (var (name, prizes) in categoryMembers)
        {
            newCategories.Add(new(name, new Category(prizes as JsonArray
                ?? throw new RulesDefinitionException($"Gacha definition: category '{name}' must be an array."))));
        }

        var newGachas = new List<KeyValuePair<string, List<Chest>>>();
        foreach (var (name, chests) in gachaMembers)
        {
            if (chests is not JsonArray chestArray)
            {
                throw new RulesDefinitionException($"Gacha definition: gacha '{name}' must be an array.");
            }

            var list = new List<Chest>();
            foreach (var chest in chestArray)
            {
                list.Add(new Chest(chest as JsonObject
                    ?? throw new RulesDefinitionException($"Gacha definition: a chest of gacha '{name}' is not an object.")));
            }

            newGachas.Add(new(name, list));
        }

        definition = parsed;
        foreach (var (name, category) in newCategories)
        {
            categories[name] = category;
        }

        foreach (var (name, list) in newGachas)
        {
            gachas[name] = list;
        }
    }

    /// <summary>One chest of the gacha by weight; none when the gacha is unknown or its weights add up to nothing.</summary>
    public virtual Chest? GetRandomChest(string gachaName)
    {
        if (gachaName is null || !gachas.TryGetValue(gachaName, out var chests))
        {
            return null;
        }

        long total = 0;
        foreach (var chest in chests)
        {
            total += chest.weight;
        }

        var r = _random.NextBelow((int)Math.Clamp(total, 0, int.MaxValue));
        long running = 0;
        foreach (var chest in chests)
        {
            running += chest.weight;
            if (running > r)
            {
                return chest;
            }
        }

        return null;
    }

    /// <summary>
    /// Rolls the gacha and returns the prizes won as JSON text; none, with nothing changed, for an unknown gacha,
    /// no chest to choose, or a drawable entry whose category is unknown or empty.
    /// </summary>
    public virtual string? Launch(string gachaName)
    {
        if (gachaName is null || !gachas.ContainsKey(gachaName))
        {
            return null;
        }

        var chest = GetRandomChest(gachaName);
        if (chest is null || !AllCategoriesDrawable(chest))
        {
            return null;
        }

        var results = new List<PrizeResult>();
        var columns = new List<List<PrizeResult>>(chest.prizes.Count);
        foreach (var entry in chest.prizes)
        {
            var column = new List<PrizeResult>();
            columns.Add(column);
            if (entry.qty <= 0 || results.Count >= _settings.maxPrizesPerLaunch)
            {
                continue;
            }

            while (true)
            {
                var r = _random.NextBelow(ProbabilityScale);
                if (!(r < entry.probability * ProbabilityScale))
                {
                    break;
                }

                // A chance that can pass makes the entry drawable, and its category was checked above.
                results.Add(Draw(entry, categories[entry.category], results, column));
                entry.qty--;
                if (entry.qty < 1 || results.Count >= _settings.maxPrizesPerLaunch)
                {
                    break;
                }
            }
        }

        if (chest.force_total > 0)
        {
            Steer(chest, columns);
        }

        return Write(results);
    }

    public virtual void RemoveJsonFromCategoriesPrizes(string json)
    {
        foreach (var category in categories.Values)
        {
            category.RemoveJsonFromPrizes(json);
        }
    }

    private bool AllCategoriesDrawable(Chest chest)
    {
        foreach (var entry in chest.prizes)
        {
            var drawable = entry.qty > 0 && entry.probability > 0;
            if (drawable && (!categories.TryGetValue(entry.category, out var category) || category.prizes.Count == 0))
            {
                return false;
            }
        }

        return true;
    }

    private PrizeResult Draw(PrizeChest entry, Category category, List<PrizeResult> results, List<PrizeResult> column)
    {
        PrizeResult candidate = null!;
        for (var i = 0; i < Candidates; i++)
        {
            candidate = new PrizeResult(entry, category, _random);
            if (!IsDuplicate(candidate, results))
            {
                column.Insert(0, candidate);
                return candidate;
            }
        }

        return candidate;
    }

    private static bool IsDuplicate(PrizeResult candidate, List<PrizeResult> results)
    {
        foreach (var result in results)
        {
            if (result.type == candidate.type && result.json == candidate.json)
            {
                return true;
            }
        }

        return false;
    }

    // Moves the listed columns' quantities towards the chest's total, latest result first, each within its bounds.
    private static void Steer(Chest chest, List<List<PrizeResult>> columns)
    {
        long sum = 0;
        foreach (var listed in chest.force_qty_columns)
        {
            foreach (var result in ColumnAt(listed, columns))
            {
                sum += result.value;
            }
        }

        var difference = chest.force_total - sum;
        foreach (var listed in chest.force_qty_columns)
        {
            foreach (var result in ColumnAt(listed, columns))
            {
                if (difference == 0)
                {
                    return;
                }

                var target = result.value + difference;
                var bounded = difference < 0 ? Math.Max(target, result.min) : Math.Min(target, result.max);
                result.value = (int)Math.Clamp(bounded, int.MinValue, int.MaxValue);
                difference = target - result.value;
            }
        }
    }

    // A listed column that is not a number or names no entry takes no part in steering.
    private static List<PrizeResult> ColumnAt(JsonNode? listed, List<List<PrizeResult>> columns)
    {
        var number = GachaJson.ToWhole(listed);
        return number is int k && k >= 1 && k <= columns.Count ? columns[k - 1] : [];
    }

    private static string Write(List<PrizeResult> results)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
        {
            writer.WriteStartArray();
            foreach (var result in results)
            {
                writer.WriteStartObject();
                writer.WriteNumber("min", result.min);
                writer.WriteNumber("max", result.max);
                writer.WriteString("json", result.json);
                writer.WriteBoolean("highlight", result.highlight);
                writer.WriteNumber("value", result.value);
                writer.WriteString("type", result.type);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
