/*
 * Shows the recipe of the oven offer, name and picture, read from the offer's own model and not
 * from the one passed in.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

public sealed class OvenVipAreaWidget(IVipsUIModelsService models) : VipCustomAreaWidget(models)
{
    public Label? _recipeName { get; set; }

    public Image? _recipeImage { get; set; }

    public override string Id => "OVEN_VIP";

    public override void SetData(IBaseVipUIModel baseModel)
    {
        var model = UIModelsService.GetOvenVipModel();
        if (_recipeName is { } name)
        {
            name.Text = model.RecipeNameLocalized;
        }

        if (_recipeImage is { } image)
        {
            var icon = model.RecipeIcon;
            image.Sprite = icon;
            // A recipe without an icon hides the picture, which would otherwise stay as a blank
            // rectangle.
            image.SceneObject.SetActive(icon is not null);
        }
    }
}
