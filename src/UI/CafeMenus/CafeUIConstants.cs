namespace Cafe.UI.CafeMenus;

/// <summary>The investigation kinds as the screens name them.</summary>
public static class CafeUIConstants
{
    public const string INV_TYPE_MATERIAL = "Material";
    public const string INV_TYPE_RECIPE = "Recipe";
    public const string INV_TYPE_INNOVATION = "Innovation";
}
