/*
 * Draws one ingredient in one of two looks: a full container with just an icon, or a partial one
 * with icon, needed amount and fill. RefreshData hides both and then turns on the one model.IsFull
 * picks, so a reused widget does not keep the look of its last model.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Lists;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>An ingredient the oven waits for: just its icon once there is enough, else the units needed and how far it is.</summary>
public sealed class OvenIngredientWidget : PooledWidget<IOvenIngredientUIModel>
{
    public SceneObject? _fullVisualsContainer { get; set; }

    public Image? _fullIngredientIcon { get; set; }

    public SceneObject? _partialVisualsContainer { get; set; }

    public Image? _partialIngredientIcon { get; set; }

    public Label? _partialIngredientAmountLabel { get; set; }

    public Image? _partialFillAmount { get; set; }

    public override void RefreshData()
    {
        _fullVisualsContainer?.SetActive(false);
        _partialVisualsContainer?.SetActive(false);
        // Without a model both containers stay hidden.
        if (_model is not { } model)
        {
            return;
        }

        if (model.IsFull)
        {
            _fullVisualsContainer?.SetActive(true);
            if (_fullIngredientIcon is { } full)
            {
                full.Sprite = model.Icon;
            }

            return;
        }

        _partialVisualsContainer?.SetActive(true);
        if (_partialIngredientIcon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_partialIngredientAmountLabel is { } label)
        {
            // A needed amount of 3 reads x3; progress towards it shows only in the fill below.
            label.Text = string.Format(CultureInfo.CurrentCulture, "x{0}", model.NeededAmount);
        }

        if (_partialFillAmount is { } fill)
        {
            fill.FillAmount = model.Fill;
        }
    }
}
