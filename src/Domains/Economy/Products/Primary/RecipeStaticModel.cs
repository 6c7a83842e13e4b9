namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>What turns ingredients into one product, and what that product sells for before managers.</summary>
public sealed class RecipeStaticModel
{
    public required string Id { get; init; }

    public required float BasePrice { get; init; }

    /// <summary>The investigation that unlocks the recipe; empty when none is needed.</summary>
    public required string UnlockedBy { get; init; }

    public required CafeItemStaticModel OutputItem { get; init; }

    public required IReadOnlyList<RecipeIngredientStaticModel> Ingredients { get; init; }

    public int ProductionTime { get; init; }

    public int ProduceAmount { get; init; }

    public double ProduceCost { get; init; }

    public int EventPoints { get; init; }

    public float Demand { get; init; }

    public float Satisfaction { get; init; }

    public CategoryStaticModel? Category => OutputItem.Category;
}
