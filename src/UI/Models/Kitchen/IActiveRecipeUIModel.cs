using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Kitchen;

/// <summary>The product a converter is making now, its batch's progress, or why it stopped.</summary>
public interface IActiveRecipeUIModel
{
    string ZoneId { get; }

    Sprite? Icon { get; }

    float Progress { get; }

    float RemainingTime { get; }

    bool IsProducing { get; }

    string StoppedWorkingText { get; }

    string PreparingText { get; }

    IEnumerable<IKitchenIngredientUIModel> Ingredients { get; }
}
