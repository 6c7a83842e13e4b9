using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>One kitchen converter of the game data with every recipe it can make; never written after it is built.</summary>
public sealed class ConversorStaticModel
{
    public required string Id { get; init; }

    public required CategoryStaticModel? Category { get; init; }

    public int City { get; init; }

    public required string ZoneId { get; init; }

    /// <summary>Every recipe of every item of the category, in the catalogue's item order.</summary>
    public required IReadOnlyList<RecipeStaticModel> AssociatedRecipes { get; init; }
}
