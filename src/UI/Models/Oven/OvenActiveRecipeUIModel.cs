/*
 * Reduces the active recipe and the oven's condition to one widget state, which then decides
 * whether remaining time and gem price are shown or zero. The recipe is fetched from the oven
 * system on each read, while the zone is taken once in the constructor. A missing zone or recipe
 * gives empty values instead of an exception.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>The oven's active recipe, read from the oven on every property read.</summary>
public sealed class OvenActiveRecipeUIModel : IOvenActiveRecipeUIModel
{
    private readonly OvenModelServices _services;
    private readonly IOvenZone? _oven;

    public OvenActiveRecipeUIModel(OvenModelServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        // Reading Oven resolves the lazy oven system, so building this model already needs that
        // system to be constructible.
        _oven = services.Oven.Oven;
    }

    /// <summary>
    /// The order of the checks matters: a finished bake shows as FINISHED even with no operator,
    /// and a missing operator is reported before missing ingredients.
    /// </summary>
    public eOvenActiveRecipeWidgetState State
    {
        get
        {
            if (Recipe is not { } recipe)
            {
                return eOvenActiveRecipeWidgetState.NO_RECIPE;
            }

            if (recipe.State == eOvenRecipeState.FINISHED)
            {
                return eOvenActiveRecipeWidgetState.FINISHED;
            }

            // The pattern also fails for a null zone, which is why _oven can be used without a
            // check below.
            if (_oven is not { HasOperator: true })
            {
                return eOvenActiveRecipeWidgetState.NO_EMPLOYEE;
            }

            return _oven.HasEnoughIngredients() ? eOvenActiveRecipeWidgetState.COOKING : eOvenActiveRecipeWidgetState.NO_INGREDIENTS;
        }
    }

    public Sprite? ProductIcon => Recipe is { } recipe ? _services.Production.Icons.GetItemIcon(recipe.Item.Id) : null;

    public string? ProductNameLocalized =>
        Recipe is { } recipe ? _services.Production.Text(recipe.Item.LocalizationKey + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS) : null;

    public float Progress => _oven?.BakeProgress ?? 0f;

    public float RemainingTime
    {
        get
        {
            if (State != eOvenActiveRecipeWidgetState.COOKING)
            {
                return 0f;
            }

            // Cooking with the bake not started yet: the whole bake is still ahead.
            return _oven is { IsBaking: true } oven ? oven.BakeRemainingTime : Recipe?.ProduceDuration ?? 0f;
        }
    }

    /// <summary>
    /// Only COOKING has a price, computed from the zone's remaining bake time at the moment of
    /// reading.
    /// </summary>
    public int AccelerateGemsCost =>
        State == eOvenActiveRecipeWidgetState.COOKING
            ? _services.TimeToGems.GetGemsCost(_oven?.BakeRemainingTime ?? 0f)
            : 0;

    private IOvenRecipeModel? Recipe => _services.Oven.ActiveRecipe;
}
