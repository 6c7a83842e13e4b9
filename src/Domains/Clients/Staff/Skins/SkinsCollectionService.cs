using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Staff.Skins.Primary;

namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>The owned skins as the inventory lists them, and how many hired employees wear a skin of a category.</summary>
internal sealed class SkinsCollectionService(IItemInventorySystem inventory, ISkinsRepository repository, IWornSkinsSource wornSkins) : ISkinsCollectionService
{
    /// <summary>A skin counts as owned even when every unit is worn; an id without a definition is left out.</summary>
    public IReadOnlyList<SkinStaticModel> Skins
    {
        get
        {
            var skins = new List<SkinStaticModel>();
            foreach (var id in inventory.GetItemsOfType(InventoryItemTypes.Skin))
            {
                if (repository.GetSkin(id) is { } skin)
                {
                    skins.Add(skin);
                }
            }

            return skins;
        }
    }

    public int GetSkinAvailableAmount(string skinId) => inventory.GetAvailableItemCount(skinId);

    /// <summary>A worn skin without a definition, or of an unknown category, counts for no category.</summary>
    public int GetAmountOfEquippedSkinsOfCategory(string categoryId)
    {
        var count = 0;
        foreach (var worn in wornSkins.GetWornSkins())
        {
            var category = repository.GetSkin(worn)?.Category;
            if (category is not null && category.Id == categoryId)
            {
                count++;
            }
        }

        return count;
    }
}
