/*
 * Fills a name label, a price label and an ingredient list from one recipe model in a single
 * SetData call. A null model is allowed and blanks all three, so a caller can empty the panel
 * without hiding it. The ingredient displayer is initialized and disposed together with this
 * widget.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>The selected recipe of the change-recipe popup: its product's name, price and ingredients.</summary>
public sealed class RecipeIngredientsWidget : BaseWidget
{
    private readonly IPrettifierService _prettifierService;

    public RecipeIngredientsWidget(IPrettifierService prettifierService) =>
        _prettifierService = prettifierService ?? throw new ArgumentNullException(nameof(prettifierService));

    public KitchenIngredientsWidgetsDisplayer? _widgetsDisplayer { get; set; }

    public Label? _nameLabel { get; set; }

    public Label? _priceLabel { get; set; }

    public void SetData(IKitchenRecipeIngredientsUIModel? model)
    {
        if (_nameLabel is { } name)
        {
            name.Text = model?.NameLocalized ?? string.Empty;
        }

        if (_priceLabel is { } price)
        {
            // Only a missing recipe gives blank text; a price of zero is still formatted and
            // shown.
            price.Text = model is null ? string.Empty : _prettifierService.ToShortPrettyNumber(model.Price);
        }

        // Null becomes an empty list rather than a skipped call, so the displayer is told to drop
        // the ingredients of the recipe shown before.
        _widgetsDisplayer?.SetData(model?.Ingredients ?? []);
    }

    protected override void InitializeInternal() => _widgetsDisplayer?.Initialize();

    protected override void DisposeInternal() => _widgetsDisplayer?.Dispose();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
