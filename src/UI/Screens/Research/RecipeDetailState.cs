/*
 * Fills the parts that the recipe states have in common and leaves the rest to subclasses. Refresh
 * reads the current model, and asks the virtual Price which of its costs to print. Subclasses that
 * add widgets call the base methods first, then refresh, initialize or dispose their own.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Research;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// What every state of the recipe panel shows: the level reached (or the first level while none is), the price
/// its product sells for and its ingredients.
/// </summary>
public abstract class RecipeDetailState : StateWidget<IInvRecipeDetailUIModel>
{
    private readonly IPrettifierService _prettifierService;

    protected RecipeDetailState(IPrettifierService prettifierService) =>
        _prettifierService = prettifierService ?? throw new ArgumentNullException(nameof(prettifierService));

    public InvestigationBasicInfoWidget? _basicInfoWidget { get; set; }

    public Label? _currencyCostAmount { get; set; }

    public IngredientsCostPool? _ingredientsCostPool { get; set; }

    public override void Refresh()
    {
        // With no model nothing is touched, so an override that goes on after the base call must
        // check the model itself.
        if (Model is not { } model)
        {
            return;
        }

        _basicInfoWidget?.SetData(model.BasicInfo);
        if (_currencyCostAmount is { } price)
        {
            price.Text = _prettifierService.ToShortPrettyNumber(Price(model));
        }

        if (_ingredientsCostPool is { } ingredients)
        {
            // The old entries are despawned first, so that the row holds only the ingredients of
            // the current model.
            ingredients.DespawnWidgets();
            ingredients.SpawnWidgets(model.IngredientsCost.ToList());
        }
    }

    protected virtual double Price(IInvRecipeDetailUIModel model) => model.BuyCost;

    protected override void InitializeInternal()
    {
        _basicInfoWidget?.Initialize();
        _ingredientsCostPool?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _basicInfoWidget?.Dispose();
        _ingredientsCostPool?.Dispose();
    }
}
