namespace Cafe.Domains.Production.Oven;

/// <summary>The figures of a recipe that a trait may change; compared as exact strings.</summary>
internal static class OvenTraitEffects
{
    public const string MORE_UNITS = "MORE_UNITS";
    public const string LESS_TIME = "LESS_TIME";
    public const string MORE_DEMAND = "MORE_DEMAND";
    public const string MORE_SATISFACTION = "MORE_SATISFACTION";
    public const string MORE_SELL_COST = "MORE_SELL_COST";
    public const string LESS_PRODUCE_COST = "LESS_PRODUCE_COST";
    public const string LESS_INGREDIENTS = "LESS_INGREDIENTS";

    public static readonly IReadOnlyList<string> All =
        [MORE_UNITS, LESS_TIME, MORE_DEMAND, MORE_SATISFACTION, MORE_SELL_COST, LESS_PRODUCE_COST, LESS_INGREDIENTS];
}
