namespace Cafe.Domains.Economy.Products.Module;

/// <summary>So many items of one category.</summary>
public sealed record RecipeIngredientStaticModel(int Amount, CategoryStaticModel? Category);
