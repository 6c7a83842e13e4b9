using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.Domains.Production.Tests.Kitchen;

/// <summary>Opens every recipe, so that kitchen tests need no investigations.</summary>
public sealed class AllRecipesVisible : IRecipesAvailabilityService
{
    public bool IsRecipeVisible(string recipeId) => true;

    public bool IsRecipeAvailable(string recipeId) => true;
}
