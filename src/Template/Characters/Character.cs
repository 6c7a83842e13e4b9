/*
 * Joins a character's definition to the player's record and keeps its stats in step with the items
 * it wears. The constructor finds the health curve, derives maximum health from the level, lets
 * SetupStats add to the stats and only then equips items, so their modifiers meet a finished
 * collection. Level, experience, fragments and health points are not stored here but read from and
 * written to the record. EquipItem and UnEquipitem change the worn list and the stat modifiers
 * together; the bulk methods go through them to keep the two matched.
 */
using Cafe.Engine.Logging;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Inventories;
using Cafe.Template.Items;
using Cafe.Template.Stats;

namespace Cafe.Template.Characters;

/// <summary>
/// A character of the template: its definition and the player's record, its stats (maximum health from a leveling
/// curve, and health), its inventories by template, and the items it wears from the inventories that affect it.
/// </summary>
public class Character
{
    private const string LogTag = "#Item#";

    private readonly IReadOnlyDictionary<string, LevelingStaticModel> _leveling;
    private readonly ILog _log;
    /// <summary>
    /// Keyed by inventory template id, so a character has at most one inventory of each template.
    /// </summary>
    private readonly Dictionary<string, Inventory> _inventories;

    /// <summary>
    /// Template and Data must be set before the stats are built, because CalculateStatValue reads
    /// both. A missing record, definition or leveling table stops construction, while missing
    /// inventories only mean a character without items.
    /// </summary>
    public Character(CharacterStaticModel template, CharacterDynamicModel data, IReadOnlyDictionary<string, LevelingStaticModel> leveling, Dictionary<string, Inventory> inventories, ILog log)
    {
        equipedItems = new List<Item>();
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
        _leveling = leveling ?? throw new ArgumentNullException(nameof(leveling));
        _log = log;
        if (!leveling.TryGetValue(template.hp_curve, out var curve))
        {
            throw new InvalidDataException($"Character definition {template.id}: its \"hp_curve\" names the leveling \"{template.hp_curve}\", which the game data does not hold.");
        }

        // A definition without hp limits passes an empty array, which CalculateStatValue rejects
        // with an error naming the character.
        var maxHp = new Stat(StatType.MAX_HP, CalculateStatValue(template.hp ?? [], curve.Curve), log);
        // Health starts at the full maximum as it stands before any item modifier; the record's
        // current_health is not read here.
        var hp = new Stat(StatType.HP, maxHp.GetCurrentValue(), log);
        Stats = new StatsCollection([maxHp, hp]);
        // A dictionary passed in is kept, not copied, so inventories added to it later are seen by
        // the next EquipAllItems.
        _inventories = inventories ?? new Dictionary<string, Inventory>(StringComparer.Ordinal);

        // Runs inside the base construction: an override may use the base's stats and models, not its own fields.
        SetupStats();
        // Comes after SetupStats so that stats added by an override are already there when item
        // modifiers are applied.
        EquipAllItems();
    }

    public CharacterStaticModel Template { get; }

    public CharacterDynamicModel Data { get; }

    public List<Item> equipedItems { get; }

    /// <summary>
    /// Stays null until the character warehouse resolves references, and for a character whose
    /// definition names no evolution.
    /// </summary>
    public Character? EvolutionTarget { get; set; }

    public StatsCollection Stats { get; }

    public IReadOnlyDictionary<string, Inventory> Inventories => _inventories;

    public string Id => Data.id;

    public string staticId => Template.id;

    public string TemplateId => Template.id;

    public int Level
    {
        get => Data.level;
        set => Data.level = value;
    }

    public int ExperiencePoints
    {
        get => Data.xp;
        set => Data.xp = value;
    }

    public int Fragments
    {
        get => Data.fragments;
        set => Data.fragments = value;
    }

    public int HealthPoints
    {
        get => Data.current_health;
        set => Data.current_health = value;
    }

    public string Name => Template.name;

    public int Rarity => Template.rarity;

    public int MaxLevel => Template.max_level;

    /// <summary>
    /// The ids as the record lists them; Inventories may hold fewer, since the factory skips ids
    /// its warehouse lacks.
    /// </summary>
    public string[] InventoriesIDs => Data.inventories ?? [];

    public IStat GetStat(StatType type) => Stats.GetStat(type);

    public float GetStatValue(StatType type) => GetStat(type).GetCurrentValue();

    public Inventory? GetInventoryByTemplate(string inventoryTemplateID) => _inventories.GetValueOrDefault(inventoryTemplateID);

    /// <summary>The curve point for the level, scaled between the two limits and rounded up.</summary>
    public float CalculateStatValue(int[] statLimits, List<float> curve)
    {
        ArgumentNullException.ThrowIfNull(statLimits);
        ArgumentNullException.ThrowIfNull(curve);
        if (statLimits.Length < 2 || curve.Count == 0)
        {
            throw new InvalidDataException($"Character definition {Template.id}: stat limits need two entries and the curve at least one point.");
        }

        // Integer division spreads the levels over the curve: with 10 points and a maximum level
        // of 20, level 5 gives 50 / 20 = 2, the third point. If that point is 0.25 and the limits
        // are 100 and 200, the result is 125. Level 20 gives 10, one past the end, which the clamp
        // below brings back to 9. A maximum level of 0 would divide by zero, so it takes the first
        // point.
        var index = MaxLevel == 0 ? 0 : Data.level * curve.Count / MaxLevel;
        index = Math.Clamp(index, 0, curve.Count - 1);
        return MathF.Ceiling(((statLimits[1] - statLimits[0]) * curve[index]) + statLimits[0]);
    }

    /// <summary>
    /// A null item is logged and skipped, so one empty entry does not stop EquipItems from
    /// equipping the rest.
    /// </summary>
    public void EquipItem(Item? item)
    {
        if (item is null)
        {
            _log.Warning(LogTag, "#Item# trying to add null item");
            return;
        }

        Stats.AddModifierList(item.Modifiers);
        equipedItems.Add(item);
    }

    public void EquipItems(IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            EquipItem(item);
        }
    }

    /// <summary>
    /// Modifiers are removed only for an item found in the worn list; otherwise the stats would
    /// lose modifiers they were never given.
    /// </summary>
    public void UnEquipitem(Item item)
    {
        if (item is null || !equipedItems.Contains(item))
        {
            _log.Error(LogTag, "#Item# trying to delete unequiped item");
            return;
        }

        Stats.RemoveModifierList(item.Modifiers);
        equipedItems.Remove(item);
    }

    public void UnEquipItems(IEnumerable<Item> items)
    {
        // The character's own list changes while it is walked; walk a copy.
        foreach (var item in items.ToArray())
        {
            UnEquipitem(item);
        }
    }

    /// <summary>
    /// Takes everything off first, so calling it again after an inventory changed rebuilds the worn
    /// list instead of stacking the same modifiers twice.
    /// </summary>
    public void EquipAllItems()
    {
        UnEquipItems(equipedItems);
        foreach (var inventory in _inventories.Values)
        {
            if (inventory.IsOwnerAffected)
            {
                EquipItems(inventory.GetItems());
            }
        }
    }

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}[{1}]", Id, TemplateId);

    protected virtual void SetupStats()
    {
    }
}
