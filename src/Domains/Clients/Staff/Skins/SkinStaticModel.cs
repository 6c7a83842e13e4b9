namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>A skin definition; its id is also its item id in the inventory. A skin of an unknown category has none.</summary>
public sealed record SkinStaticModel(
    string Id,
    SkinCategoryStaticModel? Category,
    string Rarity,
    string SetBonus,
    IReadOnlyList<SkinTierStaticModel> Tiers,
    string Icon,
    string LocalizationKey);
