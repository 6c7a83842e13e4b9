using System.Globalization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Lists;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>One ingredient of a recipe level: its icon, or its name where it has none, and how many it takes.</summary>
public class IngredientCostWidget : PooledWidget<IIngredientCostUIModel>
{
    public const string NameSheet = "RAW_MATERIALS";

    private readonly UIServices _services;

    public IngredientCostWidget(UIServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public Image? _ingredientImage { get; set; }

    public Label? _amountLabel { get; set; }

    /// <summary>The ingredient's name, written only while it has no icon to show.</summary>
    public Label? _nameLabel { get; set; }

    public override void RefreshData()
    {
        if (Model is not { } model)
        {
            return;
        }

        if (_ingredientImage is { } image)
        {
            image.Sprite = model.Icon;
            image.SceneObject.SetActive(model.Icon is not null);
        }

        if (_nameLabel is { } name)
        {
            name.Text = model.Icon is null ? _services.Text(model.IngredientId + "_NAME", NameSheet) : string.Empty;
        }

        if (_amountLabel is { } amount)
        {
            amount.Text = model.Amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
