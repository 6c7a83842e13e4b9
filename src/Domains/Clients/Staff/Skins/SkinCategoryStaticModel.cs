namespace Cafe.Domains.Clients.Staff.Skins;

internal sealed record SkinCategoryStaticModel(string Id, string Icon, string LocalizationKey);
