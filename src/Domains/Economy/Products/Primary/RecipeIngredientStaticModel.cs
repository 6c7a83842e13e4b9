namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>So many items of one category.</summary>
public sealed record RecipeIngredientStaticModel(int Amount, CategoryStaticModel? Category);
