using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Oven;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Oven;

/// <summary>A state of the oven panel: the product's picture, and the panel's listener for its buttons.</summary>
public abstract class OvenRecipeWidgetState : StateWidget<IOvenActiveRecipeUIModel>
{
    protected IOvenRecipeWidgetListener? _listener { get; private set; }

    public Image? _productImage { get; set; }

    public void SetListener(IOvenRecipeWidgetListener listener) => _listener = listener;

    public override void Refresh()
    {
        if (_productImage is { } image)
        {
            image.Sprite = Model?.ProductIcon;
        }
    }
}
