using Cafe.UI.Lists;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>The ingredients of the recipe level reached.</summary>
public sealed class IngredientsCostPool : WidgetsPool<IngredientCostWidget, IIngredientCostUIModel>
{
}
