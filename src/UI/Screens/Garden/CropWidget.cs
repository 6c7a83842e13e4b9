/*
 * Shows one crop's icon and name on a button and passes its index to a callback when pressed.
 * SetData stores the model, index and callback, then Refresh draws them; selection changes only
 * the button's color.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Garden;
using Cafe.UI.Selection;

namespace Cafe.UI.Screens.Garden;

/// <summary>One crop button of the crop choice; a press reports its index.</summary>
public sealed class CropWidget : CafeSelectableWidget
{
    private Action<int>? _onClick;

    /// <summary>
    /// Both lambdas read their members when they run, so the button, callback and index may be set
    /// after construction.
    /// </summary>
    public CropWidget() => Clicks.Add(() => _button, () => _onClick?.Invoke(_index));

    public ButtonBase? _button { get; set; }

    public Image? _cropIcon { get; set; }

    public Image? _buttonImage { get; set; }

    public Label? _nameLabel { get; set; }

    public Color _colorSelected { get; set; } = Color.White;

    public Color _colorDeselected { get; set; } = Color.White;

    public int _index { get; private set; }

    public ICropSelectUIModel? Model { get; private set; }

    public void SetData(int index, ICropSelectUIModel model, Action<int> onClick)
    {
        _index = index;
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _onClick = onClick;
        Refresh();
    }

    public override void Refresh()
    {
        // Until SetData has supplied a model there is nothing to draw, and an early Refresh leaves
        // the visuals as they are.
        if (Model is not { } model)
        {
            return;
        }

        if (_cropIcon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_nameLabel is { } name)
        {
            name.Text = model.Name;
        }
    }

    protected override void SetSelectedInternal(bool selected, bool instant)
    {
        if (_buttonImage is { } image)
        {
            // The color switches at once whether or not instant is set.
            image.Color = selected ? _colorSelected : _colorDeselected;
        }
    }
}
