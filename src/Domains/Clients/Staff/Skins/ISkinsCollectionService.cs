namespace Cafe.Domains.Clients.Staff.Skins;

public interface ISkinsCollectionService
{
    IReadOnlyList<SkinStaticModel> Skins { get; }

    int GetSkinAvailableAmount(string skinId);

    int GetAmountOfEquippedSkinsOfCategory(string categoryId);
}
