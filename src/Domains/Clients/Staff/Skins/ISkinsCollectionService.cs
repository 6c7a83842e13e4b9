/*
 * Reads the player's owned skins, the units still free to wear, and the count of hired wearers per
 * category.
 */
namespace Cafe.Domains.Clients.Staff.Skins;

internal interface ISkinsCollectionService
{
    IReadOnlyList<SkinStaticModel> Skins { get; }

    int GetSkinAvailableAmount(string skinId);

    int GetAmountOfEquippedSkinsOfCategory(string categoryId);
}
