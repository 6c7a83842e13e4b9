/*
 * Gives the skin and category definitions, whole or by id, with null as the answer for an id that
 * has none.
 */
using Cafe.Domains.Clients.Staff.Skins;

namespace Cafe.Domains.Clients.Staff.Skins.Primary;

public interface ISkinsRepository
{
    IReadOnlyCollection<SkinStaticModel> Skins { get; }

    IReadOnlyCollection<SkinCategoryStaticModel> Categories { get; }

    SkinStaticModel? GetSkin(string skinId);

    SkinCategoryStaticModel? GetCategory(string categoryId);
}
