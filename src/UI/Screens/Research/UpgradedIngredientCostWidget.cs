using Cafe.Engine.Scene;
using Cafe.UI.Common;

namespace Cafe.UI.Screens.Research;

/// <summary>An ingredient of a recipe's next level, with an arrow when it asks for fewer or more than before.</summary>
public sealed class UpgradedIngredientCostWidget : IngredientCostWidget
{
    public UpgradedIngredientCostWidget(UIServices services)
        : base(services)
    {
    }

    public SceneObject? _arrowIcon { get; set; }

    public SceneObject? _moreExpensiveArrow { get; set; }

    public SceneObject? _cheaperArrow { get; set; }

    public override void RefreshData()
    {
        base.RefreshData();
        if (Model is not { } model)
        {
            return;
        }

        var cheaper = model.IsCheaperThanPrevVersion;
        var dearer = !model.IsSameCostThanPrevVersion && !cheaper;
        _arrowIcon?.SetActive(cheaper || dearer);
        _moreExpensiveArrow?.SetActive(dearer);
        _cheaperArrow?.SetActive(cheaper);
    }
}
