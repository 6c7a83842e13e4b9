using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;

namespace Cafe.Domains.Production.Oven.Primary;

/// <summary>A recipe in an oven slot; every figure is worked out when it is read.</summary>
public interface IOvenRecipeModel
{
    string Id { get; }

    eOvenRecipeState State { get; }

    CafeItemStaticModel Item { get; }

    int Amount { get; }

    float Demand { get; }

    float Satisfaction { get; }

    double ProduceCost { get; }

    double SellCost { get; }

    float ProduceDurationUnscaled { get; }

    float ProduceDuration { get; }

    bool HasTraitEffect(string effect);

    IReadOnlyList<OvenTraitStaticModel> Traits { get; }

    IReadOnlyList<OvenIngredient> Ingredients { get; }
}
