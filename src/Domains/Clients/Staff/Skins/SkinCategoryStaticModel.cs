/*
 * Describes one skin category; skins are matched to it by Id.
 */
namespace Cafe.Domains.Clients.Staff.Skins;

public sealed record SkinCategoryStaticModel(string Id, string Icon, string LocalizationKey);
