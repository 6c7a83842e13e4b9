using Cafe.UI.Lists;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>The selected recipe's figures, one widget each.</summary>
public sealed class OvenRecipeAttributeWidgetsPool : WidgetsPool<OvenRecipeAttributeWidget, IOvenRecipeAttributeUIModel>
{
}
