/*
 * Looks skin and category definitions up by id or as whole collections; an id without a definition
 * gives null.
 */
namespace Cafe.Domains.Clients.Staff.Skins;

public interface ISkinsRepository
{
    IReadOnlyCollection<SkinStaticModel> Skins { get; }

    IReadOnlyCollection<SkinCategoryStaticModel> Categories { get; }

    SkinStaticModel? GetSkin(string skinId);

    SkinCategoryStaticModel? GetCategory(string categoryId);
}
