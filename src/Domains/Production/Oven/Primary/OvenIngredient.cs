using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.Domains.Production.Oven.Primary;

/// <summary>One ingredient of an oven recipe with its amount after the recipe's traits.</summary>
public readonly record struct OvenIngredient(CategoryStaticModel? Category, int Amount);
