using Cafe.UI.CafeMenus;

namespace Cafe.UI.Models.Research;

/// <summary>The language sheet that holds an investigation's texts, by its type.</summary>
public static class ResearchSheets
{
    public const string INVESTIGATIONS = "INVESTIGATIONS";
    public const string PRODUCTS = "PRODUCTS";
    public const string RAW_MATERIALS = "RAW_MATERIALS";

    public static string ForType(string? type) => type switch
    {
        CafeUIConstants.INV_TYPE_RECIPE => PRODUCTS,
        CafeUIConstants.INV_TYPE_MATERIAL => RAW_MATERIALS,
        _ => INVESTIGATIONS,
    };
}
