/*
 * Fills the category strip of the skin preview with one SetData call, which looks the category up
 * from the skin id and then writes name and icon. The label and image are optional.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>The preview's category: the selected skin's category name and icon, hidden without a skin.</summary>
public sealed class SkinCategoryWidget : BaseBehaviourWidget
{
    private readonly ISkinsUIModelsService _modelsService;

    public SkinCategoryWidget(ISkinsUIModelsService modelsService) => _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));

    public SceneObject? _categoryContainer { get; set; }

    public Label? _categoryNameLabel { get; set; }

    public Image? _categoryIcon { get; set; }

    public void SetData(string? skinId)
    {
        var category = string.IsNullOrEmpty(skinId) ? null : _modelsService.GetCategoryForSkinUIModel(skinId);
        // Runs before the early return so that a missing category also hides the strip. Name and
        // icon then keep their old values, unseen until the next category overwrites them.
        _categoryContainer?.SetActive(category != null);
        if (category is null)
        {
            return;
        }

        if (_categoryNameLabel != null)
        {
            _categoryNameLabel.Text = category.NameLocalized;
        }

        if (_categoryIcon != null)
        {
            _categoryIcon.Sprite = category.Icon;
        }
    }
}
