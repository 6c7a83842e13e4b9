/*
 * Holds rules as plain data and runs no check itself: each entry names a table, a field and the
 * kind of limit the field must keep. The three kinds used here mirror the Positive, NotNegative
 * and RefersTo attributes that records in this namespace carry on their own fields. Tables and
 * fields are named by text, so the compiler does not notice when a renamed field leaves its rule
 * behind; change both together.
 */
namespace Cafe.Game.StaticData;

/// <summary>
/// The rules of the game-data tables whose records come from the shared server model (store packs, the global
/// configuration, the template's buildings, chests, spins, arenas, items and inventories). The store pack rules
/// match what the local server refuses when it loads the packs: a named reward of 0 or less would be paid for and
/// give nothing.
/// </summary>
public static class SharedTableRules
{
    /// <summary>
    /// The text that marks a reward slot of a store pack as unused. The inApps rules pass it as
    /// None for both the amount and the resource of a slot, so the two must keep using the same
    /// mark; the crafting materials of items use "none" instead.
    /// </summary>
    public const string NoResource = "-";

    /// <summary>
    /// Built once, when the type is initialised, and shared by its readers. Each inApps reward slot
    /// has two rules that work as a pair: the resource must name a row of resources unless it is
    /// "-", and the amount must be above 0 only when the slot names a resource. So resource2 "-"
    /// with amount2 0 is an empty slot, while a named resource2 with amount2 0 breaks the rule.
    /// Elsewhere, Positive refuses 0 and NotNegative accepts it: a building may cost 0 but not have
    /// a width of 0.
    /// </summary>
    public static IReadOnlyList<FieldRule> All { get; } =
    [
        new("inApps", "pseudoprice", FieldRuleKind.Positive),
        new("inApps", "amount1", FieldRuleKind.Positive, WhenNamed: "resource1", None: NoResource),
        new("inApps", "amount2", FieldRuleKind.Positive, WhenNamed: "resource2", None: NoResource),
        new("inApps", "amount3", FieldRuleKind.Positive, WhenNamed: "resource3", None: NoResource),
        new("inApps", "resource1", FieldRuleKind.RefersTo, "resources", None: NoResource),
        new("inApps", "resource2", FieldRuleKind.RefersTo, "resources", None: NoResource),
        new("inApps", "resource3", FieldRuleKind.RefersTo, "resources", None: NoResource),
        new("inApps", "managers", FieldRuleKind.RefersTo, "managers"),
        new("inApps", "fakeDiscount", FieldRuleKind.NotNegative),
        new("inGames", "amount", FieldRuleKind.Positive),
        new("inGames", "amount_result", FieldRuleKind.Positive),
        new("inGames", "resource", FieldRuleKind.RefersTo, "resources"),
        new("inGames", "result_resource", FieldRuleKind.RefersTo, "resources"),
        new("config", "max_daily_video_ads", FieldRuleKind.NotNegative),
        new("config", "max_history_messages", FieldRuleKind.NotNegative),
        new("config", "required_version", FieldRuleKind.NotNegative),
        new("config", "clan_creation_resource", FieldRuleKind.RefersTo, "resources"),
        new("config", "clan_creation_resource_amount", FieldRuleKind.NotNegative),
        new("config", "clan_creation_min_level", FieldRuleKind.NotNegative),
        new("config", "clan_join_min_hours", FieldRuleKind.NotNegative),
        new("config", "clan_expel_min_hours", FieldRuleKind.NotNegative),
        new("config", "clan_max_members", FieldRuleKind.NotNegative),
        new("buildings", "width", FieldRuleKind.Positive),
        new("buildings", "height", FieldRuleKind.Positive),
        new("buildings", "build_cost_1", FieldRuleKind.NotNegative),
        new("buildings", "build_cost_2", FieldRuleKind.NotNegative),
        new("buildings", "build_duration", FieldRuleKind.NotNegative),
        new("buildings", "experience_reward", FieldRuleKind.NotNegative),
        new("buildings", "max_per_main_building_level", FieldRuleKind.NotNegative),
        new("buildings", "resource_production", FieldRuleKind.NotNegative),
        new("buildings", "resource_storage", FieldRuleKind.NotNegative),
        new("buildings", "boost_cost", FieldRuleKind.NotNegative),
        new("buildings", "boost_duration", FieldRuleKind.NotNegative),
        new("buildings", "boost_factor", FieldRuleKind.NotNegative),
        new("chests", "time_to_open", FieldRuleKind.NotNegative),
        new("spins", "amount", FieldRuleKind.NotNegative),
        new("spins", "free_every_minutes", FieldRuleKind.NotNegative),
        new("spins", "resource", FieldRuleKind.RefersTo, "resources"),
        new("arenas", "min_elo", FieldRuleKind.NotNegative),
        new("arenas", "max_elo", FieldRuleKind.NotNegative),
        new("items", "stack_size", FieldRuleKind.Positive),
        new("items", "crafting_amount", FieldRuleKind.NotNegative),
        new("items", "crafting_cost", FieldRuleKind.NotNegative),
        new("items", "sell_price", FieldRuleKind.NotNegative),
        new("items", "crafting_materials", FieldRuleKind.RefersTo, "items", None: "none"),
        new("inventories", "size", FieldRuleKind.Positive),
        new("inventories", "upgrade_cost", FieldRuleKind.NotNegative),
    ];
}
