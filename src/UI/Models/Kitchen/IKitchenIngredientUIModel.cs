using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Kitchen;

/// <summary>One ingredient of a recipe: its category id, icon and the units a batch takes.</summary>
public interface IKitchenIngredientUIModel
{
    string Id { get; }

    Sprite? Icon { get; }

    int Amount { get; }
}
