using Cafe.Engine.UI.Graphics;
using Cafe.UI.Lists;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>One figure of the selected recipe: value, caption and icon, tinted as the model says.</summary>
public sealed class OvenRecipeAttributeWidget : PooledWidget<IOvenRecipeAttributeUIModel>
{
    public Label? _valueLabel { get; set; }

    public Label? _descLabel { get; set; }

    public Image? _image { get; set; }

    public override void RefreshData()
    {
        if (_model is not { } model)
        {
            return;
        }

        if (_valueLabel is { } value)
        {
            value.Text = model.FormattedValue;
            value.Color = model.TextTintColor;
        }

        if (_descLabel is { } description)
        {
            description.Text = model.DescriptionLocalized;
        }

        if (_image is { } image)
        {
            // A figure without a picture shows its caption alone rather than an empty square.
            image.Sprite = model.Icon;
            image.Color = model.ImageTintColor;
            image.SceneObject.SetActive(model.Icon != null);
        }
    }
}
