/*
 * Compares what one bake takes of an ingredient with what the oven holds. Both amounts are read
 * from the zone on each access, so fill and fullness follow the storage; without a zone nothing is
 * stored and no bonus applies.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>An ingredient of an oven recipe against the oven's input storage.</summary>
public sealed class OvenIngredientUIModel : IOvenIngredientUIModel
{
    private readonly OvenIngredient _ingredient;
    private readonly IOvenZone? _oven;
    private readonly IUIIconService _icons;

    public OvenIngredientUIModel(OvenIngredient ingredient, IOvenZone? oven, IUIIconService icons)
    {
        _ingredient = ingredient;
        _oven = oven;
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public int NeededAmount => IngredientAmounts.WithBonus(_ingredient.Amount, _oven?.GetLessIngredientsBonus() ?? 0);

    public int CurrentAmount => _oven?.GetStoredAmount(Id) ?? 0;

    /// <summary>
    /// The needed amount is at least one, so the division never meets zero. The cast keeps the
    /// fraction: 3 of 4 gives 0.75, and 6 of 4 is cut to 1.
    /// </summary>
    public float Fill => Math.Clamp(CurrentAmount / (float)NeededAmount, 0f, 1f);

    public bool IsFull => CurrentAmount >= NeededAmount;

    public Sprite? Icon => _icons.GetItemIcon(Id);

    private string Id => _ingredient.Category?.Id ?? string.Empty;
}
