namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>A raw material or a product.</summary>
public sealed record CafeItemStaticModel(string Id, string Icon, string LocalizationKey, CategoryStaticModel? Category);
