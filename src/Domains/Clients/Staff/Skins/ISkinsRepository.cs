namespace Cafe.Domains.Clients.Staff.Skins;

internal interface ISkinsRepository
{
    IReadOnlyCollection<SkinStaticModel> Skins { get; }

    IReadOnlyCollection<SkinCategoryStaticModel> Categories { get; }

    SkinStaticModel? GetSkin(string skinId);

    SkinCategoryStaticModel? GetCategory(string categoryId);
}
