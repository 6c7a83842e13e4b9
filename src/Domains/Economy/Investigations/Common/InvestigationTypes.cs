/*
 * Names the investigation types as strings and lists them in a fixed order.
 */
namespace Cafe.Domains.Economy.Investigations.Common;

public static class InvestigationTypes
{
    public const string RECIPE = "Recipe";
    public const string MATERIAL = "Material";
    public const string INNOVATION = "Innovation";

    public static readonly IReadOnlyList<string> All = [RECIPE, MATERIAL, INNOVATION];
}
