/*
 * Extends the small portrait slot with a product picture, set after the base class has filled the
 * common part.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>A cook's slot, with the picture of what its kitchen converter makes.</summary>
public sealed class CookEmployeeSmallPortraitWidget(ITutorialProgressService tutorialProgressService) : EmployeeSmallPortraitWidget(tutorialProgressService)
{
    public Image? _recipeIcon { get; set; }

    public void SetData(ICookEmployeeAssignUIModel model)
    {
        base.SetData(model);
        if (_recipeIcon != null)
        {
            var icon = model.ProductIcon;
            // A null icon hides the image object, so a slot filled again does not show an earlier
            // picture.
            _recipeIcon.SceneObject.SetActive(icon != null);
            _recipeIcon.Sprite = icon;
        }
    }
}
