namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>A kind of kitchen item; <see cref="Type"/> is "RawMaterial", "Product" or "OvenProduct".</summary>
public sealed record CategoryStaticModel(string Id, string Type, int Weight);
