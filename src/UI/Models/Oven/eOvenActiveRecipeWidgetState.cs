namespace Cafe.UI.Models.Oven;

/// <summary>What the oven's panel shows: the name of each value is the id of its state widget.</summary>
public enum eOvenActiveRecipeWidgetState
{
    NO_RECIPE = 0,
    NO_EMPLOYEE = 1,
    NO_INGREDIENTS = 2,
    COOKING = 3,
    FINISHED = 4,
}
