/*
 * Presents an item record and its definition as one object. Quantity, id and level are read from
 * and written to the record, while type, categories, costs and materials come from the definition.
 * Init parses the textual fields and builds the modifier list; after the record's stat lines
 * change, Refresh has to be called to rebuild it. Factory supplies the log that parsing needs.
 */
using Cafe.Core.Enums;
using Cafe.Engine.Logging;
using Cafe.Server.Template;
using Cafe.Template.Stats;

namespace Cafe.Template.Items;

/// <summary>An item instance joined with its definition; its own stat lines become the modifiers it gives while worn.</summary>
public class Item
{
    private static readonly StatModifierFactory ModifierFactory = new();
    private readonly ILog _log;

    public Item(ItemStaticModel template, ItemDynamicModel data, ILog log)
    {
        _log = log;
        // The log must be set before this call, since Init parses with it.
        Init(template, data);
    }

    public ItemStaticModel Template { get; private set; } = null!;

    public ItemDynamicModel Data { get; private set; } = null!;

    public ItemType Type { get; private set; } = ItemType.NONE;

    public ItemCategory[] Categories { get; private set; } = [];

    public List<StatModifier> modifiers { get; private set; } = new();

    public virtual string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string TemplateId => Template.id;

    /// <summary>The stored level counts from 0; the shown level from 1.</summary>
    public int Level => Data.level + 1;

    public int Quantity
    {
        get => Data.quantity;
        set => Data.quantity = value;
    }

    public bool IsStackable => Template.is_stackable;

    public int StackSize => Template.stack_size;

    public string DescriptionKey => Template.definition_key;

    /// <summary>
    /// This is the record's own array, or an empty one if there is none. The StatsStatic and
    /// Crafting properties return copies instead, so a caller cannot alter the definition through
    /// them.
    /// </summary>
    public string[] StatsModified => Data.stats_modified ?? [];

    public string[] StatsModifiedValues => Data.stats_modified_values ?? [];

    public string[] StatsStaticModified => Copy(Template.stats_modified);

    public string[] StatsStaticModifiedValues => Copy(Template.stats_modified_values);

    public string[] CraftingMaterials => Copy(Template.crafting_materials);

    public int[] CraftingAmount => Copy(Template.crafting_amount);

    public string[] CraftingStats => Copy(Template.crafting_stats);

    public int[] CraftingStatsAmount => Copy(Template.crafting_stats_amount);

    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    /// <summary>
    /// Only the first price is used: prices 10, 20 give 10, and a null or empty list gives 0.
    /// </summary>
    public int SellPrice => Template.sell_price is { Length: > 0 } prices ? prices[0] : 0;

    public string GetCraftingCurrency() => Template.crafting_currency;

    public int GetCraftingCost() => Template.crafting_cost;

    public virtual void Init(ItemStaticModel template, ItemDynamicModel data)
    {
        // A new list is made here, so a Modifiers reference taken before a second Init keeps its
        // old contents. Refresh, by contrast, changes the current list in place.
        modifiers = new List<StatModifier>();
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
        Type = EnumBaseType.Parse<ItemType>(template.type, _log);
        Categories = EnumBaseType.Parse<ItemCategory>(template.categories ?? [], _log);
        CreateAndSetModifiers();
    }

    /// <summary>The instance's stat lines, not the definition's; an unknown stat gives no modifier, an unreadable value the null one.</summary>
    public virtual void CreateAndSetModifiers()
    {
        modifiers.Clear();
        var names = Data.stats_modified ?? [];
        var values = Data.stats_modified_values ?? [];
        for (var i = 0; i < names.Length; i++)
        {
            if (string.IsNullOrEmpty(names[i]))
            {
                continue;
            }

            var type = EnumBaseType.Parse<StatType>(names[i], _log);
            if (type == StatType.NONE)
            {
                continue;
            }

            // Names and values are paired by index. A name without a value is parsed from null
            // text, so two known stats with one value still give two modifiers.
            var text = i < values.Length ? values[i] : null;
            modifiers.Add(ModifierFactory.Parse(text, type, false, false, EStatValueType.Equipped));
        }
    }

    /// <summary>
    /// Raises the level in the record only; the modifiers are not rebuilt, as they are made from
    /// the stat lines.
    /// </summary>
    public virtual void LevelUp() => Data.level++;

    public virtual void Refresh() => CreateAndSetModifiers();

    public override string ToString() => Id + "[" + TemplateId + "]";

    /// <summary>
    /// Null becomes an empty array, so callers can loop without a check. The clone is shallow,
    /// which is enough for the strings and integers copied here.
    /// </summary>
    private static T[] Copy<T>(T[]? values) => values is null ? [] : (T[])values.Clone();

    public sealed class Factory
    {
        private readonly ILog _log;

        public Factory(ILog log)
        {
            _log = log;
        }

        public Item Create(ItemStaticModel template, ItemDynamicModel data) => new(template, data, _log);
    }
}
