using Cafe.Domains.Clients.Staff.Skins;

namespace Cafe.Domains.Clients.Staff.Skins.Secondary;

/// <summary>Which skins exist, which the player owns and can still put on, and which set-bonus tier a skin reaches.</summary>
public interface ISkinsService
{
    IReadOnlyCollection<SkinCategoryStaticModel> Categories { get; }

    IReadOnlyList<SkinStaticModel> GetSkinsForCategory(string categoryId);

    SkinStaticModel? GetSkin(string skinId);

    int GetSkinAvailableAmount(string skinId);

    int GetHighestUnlockedTierForSkin(string skinId);

    bool IsTierUnlocked(string skinId, int tier);

    bool IsTierUnlocked(string skinId, int tier, int amountOfSkinsOfTheSameCategory);

    int GetAmountOfEquippedSkinsForCategory(string categoryId);
}
