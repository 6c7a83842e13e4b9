/*
 * Copies one trait model into the images, labels and highlights of a row. TraitsPoolWidget spawns
 * the row and calls SetData at once. Parts that are not assigned are skipped, so a layout may
 * leave some out. The model is kept for readers until the widget is disposed.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Employees;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>One trait row: icon, a background in the trait rarity's colour, name, description and the highlights.</summary>
public sealed class EmployeeTraitWidget : BaseWidget
{
    public Image? _icon { get; set; }

    public Image? _rarityImage { get; set; }

    public Label? _nameLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public SceneObject? _epicHighlight { get; set; }

    public SceneObject? _legendaryHighlight { get; set; }

    public ITraitUIModel? Model { get; private set; }

    public void SetData(ITraitUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        if (_icon != null)
        {
            // A model without an icon leaves the current sprite in place instead of clearing it.
            _icon.Sprite = model.Icon ?? _icon.Sprite;
        }

        if (_rarityImage != null)
        {
            _rarityImage.Color = model.BackgroundColor;
        }

        if (_nameLabel != null)
        {
            _nameLabel.Text = model.NameLabel;
        }

        if (_descriptionLabel != null)
        {
            _descriptionLabel.Text = model.DescriptionTextLocalized;
        }

        // Both highlights are set on each call, on or off, so a row filled a second time does not
        // keep the glow of its former trait.
        _epicHighlight?.SetActive(model.ShouldShowExceptionalHighlight);
        _legendaryHighlight?.SetActive(model.ShouldShowLegendaryHighlight);
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal() => Model = null;

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
