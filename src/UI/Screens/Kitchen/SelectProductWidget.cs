/*
 * Shows one recipe as a button with icon and name, and reports its index through the callback
 * given to SetData. A press does not change the selection here: the owner gets the index and
 * decides, and the tint follows once SetSelectedInternal is called.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Selection;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>One recipe button of the converter's and the oven's recipe choice; a press reports its index, selected or not.</summary>
public sealed class SelectProductWidget : CafeSelectableWidget
{
    private Action<int>? _onClick;

    /// <summary>
    /// Button, callback and index are read at press time, so a widget given new data reports its
    /// new index.
    /// </summary>
    public SelectProductWidget() => Clicks.Add(() => _button, () => _onClick?.Invoke(_index));

    public ButtonBase? _button { get; set; }

    public Image? _icon { get; set; }

    public Image? _buttonImage { get; set; }

    public Label? _nameLabel { get; set; }

    /// <summary>
    /// With both colours white, a selected button looks like the others until the scene sets them.
    /// </summary>
    public Color _colorSelected { get; set; } = Color.White;

    public Color _colorDeselected { get; set; } = Color.White;

    public int _index { get; private set; }

    public IKitchenRecipeUIModel? Model { get; private set; }

    public void SetData(IKitchenRecipeUIModel model, int index, Action<int> onClick)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _index = index;
        _onClick = onClick;
        Refresh();
    }

    public override void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        if (_icon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_nameLabel is { } name)
        {
            name.Text = model.ItemNameLocalized;
        }
    }

    /// <summary>
    /// The tint is set in one step, so instant makes no difference here.
    /// </summary>
    protected override void SetSelectedInternal(bool selected, bool instant)
    {
        if (_buttonImage is { } image)
        {
            image.Color = selected ? _colorSelected : _colorDeselected;
        }
    }
}
