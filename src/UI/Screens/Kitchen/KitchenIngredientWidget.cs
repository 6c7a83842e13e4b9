/*
 * Draws one ingredient's icon and amount from the model it holds, and leaves both untouched while
 * there is no model.
 */
using System.Globalization;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Lists;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>One ingredient of a batch: its icon and "x" its units.</summary>
public sealed class KitchenIngredientWidget : PooledWidget<IKitchenIngredientUIModel>
{
    public Image? _icon { get; set; }

    public Label? _amountLabel { get; set; }

    public override void RefreshData()
    {
        if (_model is not { } model)
        {
            return;
        }

        if (_icon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_amountLabel is { } label)
        {
            // The amount is formatted by the current culture and follows a fixed "x", so an amount
            // of 3 reads "x3".
            label.Text = string.Format(CultureInfo.CurrentCulture, "x{0}", model.Amount);
        }
    }
}
