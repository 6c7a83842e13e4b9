using Cafe.UI.Lists;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>The ingredients the oven waits for, one widget each.</summary>
public sealed class OvenIngredientWidgetsPool : WidgetsPool<OvenIngredientWidget, IOvenIngredientUIModel>
{
}
