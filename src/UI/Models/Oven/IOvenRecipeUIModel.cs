using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>One offered oven recipe in detail: its bake time, ingredients, figures, traits, cost and price.</summary>
public interface IOvenRecipeUIModel
{
    string Id { get; }

    string ItemNameLocalized { get; }

    float ProduceDuration { get; }

    IReadOnlyList<IOvenRecipeAttributeUIModel> Attributes { get; }

    IReadOnlyList<IKitchenIngredientUIModel> Ingredients { get; }

    IReadOnlyList<ITraitUIModel> Traits { get; }

    double ProduceCost { get; }

    double SellCost { get; }
}
