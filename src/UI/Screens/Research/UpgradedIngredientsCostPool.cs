using Cafe.UI.Lists;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>The ingredients of a recipe's next level, each compared with the level before.</summary>
public sealed class UpgradedIngredientsCostPool : WidgetsPool<UpgradedIngredientCostWidget, IIngredientCostUIModel>
{
}
