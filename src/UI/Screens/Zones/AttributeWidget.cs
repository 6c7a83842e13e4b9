using Cafe.Engine.UI.Graphics;
using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Screens.Zones;

/// <summary>One attribute line: its name and icon, set with the model, and its value, rewritten on every refresh.</summary>
public sealed class AttributeWidget : PooledWidget<IAttributeUIModel>
{
    public Label? _descLabel { get; set; }

    public Image? _image { get; set; }

    public Label? _amountLabel { get; set; }

    public void SetNewData(IAttributeUIModel model)
    {
        if (_descLabel is { } name)
        {
            name.Text = model.Name;
        }

        if (_image is { } image)
        {
            image.Sprite = model.Icon;
            image.Enabled = image.Sprite is not null;
        }

        SetData(model);
    }

    public override void RefreshData()
    {
        if (Model is { } model && _amountLabel is { } amount)
        {
            amount.Text = model.FormattedValue;
        }
    }
}
