using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Research;

public sealed class IngredientCostUIModel : IIngredientCostUIModel
{
    private readonly RecipeIngredientStaticModel _ingredient;
    private readonly ResearchContext _context;
    private readonly int _previousAmount;

    /// <param name="previous">
    /// The version of the recipe this one follows; an ingredient it did not ask for counts as dearer. None compares
    /// the ingredient with itself: the same cost.
    /// </param>
    public IngredientCostUIModel(RecipeIngredientStaticModel ingredient, ResearchContext context, RecipeStaticModel? previous = null)
    {
        _ingredient = ingredient ?? throw new ArgumentNullException(nameof(ingredient));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _previousAmount = previous is null ? ingredient.Amount : AmountIn(previous, IngredientId);
    }

    public string IngredientId => _ingredient.Category?.Id ?? string.Empty;

    public Sprite? Icon => _context.Icons?.GetItemIcon(IngredientId);

    public int Amount => _ingredient.Amount;

    public bool IsSameCostThanPrevVersion => Amount == _previousAmount;

    public bool IsCheaperThanPrevVersion => Amount < _previousAmount;

    private static int AmountIn(RecipeStaticModel recipe, string ingredientId)
    {
        foreach (var ingredient in recipe.Ingredients)
        {
            if ((ingredient.Category?.Id ?? string.Empty) == ingredientId)
            {
                return ingredient.Amount;
            }
        }

        return 0;
    }
}
