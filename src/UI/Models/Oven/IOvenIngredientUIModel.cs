using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Oven;

/// <summary>One ingredient of an oven recipe against what the oven holds of it.</summary>
public interface IOvenIngredientUIModel
{
    int NeededAmount { get; }

    int CurrentAmount { get; }

    float Fill { get; }

    bool IsFull { get; }

    Sprite? Icon { get; }
}
