using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Research;

/// <summary>One ingredient of a recipe level, compared with the amount every earlier version asks for.</summary>
public interface IIngredientCostUIModel
{
    string IngredientId { get; }

    Sprite? Icon { get; }

    int Amount { get; }

    bool IsSameCostThanPrevVersion { get; }

    bool IsCheaperThanPrevVersion { get; }
}
