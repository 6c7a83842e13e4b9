namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// What the skins screens read of the skins and the item inventory: the categories and skins as the data gives
/// them, the free copies of each, the set tiers reached and what each employee wears. Every answer reads the live
/// inventory and staff.
/// </summary>
public interface ISkinsUISource
{
    /// <summary>The skin categories, in the data's order.</summary>
    IReadOnlyList<SkinCategoryRecord> Categories { get; }

    /// <summary>Every skin of the data, in its order, owned or not.</summary>
    IReadOnlyList<SkinRecord> Skins { get; }

    SkinRecord? GetSkin(string skinId);

    SkinCategoryRecord? GetCategory(string categoryId);

    /// <summary>Copies of the skin in the inventory that nobody wears; 0 when none is owned.</summary>
    int GetSkinAvailableAmount(string skinId);

    /// <summary>The highest set tier of the skin reached by the wearers of its category now; -1 for none.</summary>
    int GetHighestUnlockedTierForSkin(string skinId);

    /// <summary>How many hired employees wear a skin of that category.</summary>
    int GetAmountOfEquippedSkinsForCategory(string categoryId);

    /// <summary>The skin the employee wears; none when he wears none or is not hired.</summary>
    string? GetCurrentSkinForEmployee(int employeeId);
}

/// <summary>A skin category: its id, icon name and text key.</summary>
public sealed record SkinCategoryRecord(string Id, string Icon, string LocalizationKey);

/// <summary>A skin: its category (none when the data names an unknown one), rarity name, set bonus, tiers, icon and text key.</summary>
public sealed record SkinRecord(
    string Id,
    string? CategoryId,
    string Rarity,
    string SetBonus,
    IReadOnlyList<SkinTierRecord> Tiers,
    string Icon,
    string LocalizationKey);

/// <summary>One set tier: reached with <see cref="SetAmount"/> wearers of the category, worth <see cref="SetBonusValue"/>.</summary>
public sealed record SkinTierRecord(int Index, int SetAmount, float SetBonusValue);
