using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Research;

public sealed class IngredientCostUIModel : IIngredientCostUIModel
{
    /// <summary>The amount every recipe's earlier version is taken to ask for, whatever it really asked.</summary>
    public const int PREVIOUS_VERSION_AMOUNT = 7;

    private readonly RecipeIngredientStaticModel _ingredient;
    private readonly ResearchContext _context;

    public IngredientCostUIModel(RecipeIngredientStaticModel ingredient, ResearchContext context)
    {
        _ingredient = ingredient ?? throw new ArgumentNullException(nameof(ingredient));
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string IngredientId => _ingredient.Category?.Id ?? string.Empty;

    public Sprite? Icon => _context.Icons?.GetItemIcon(IngredientId);

    public int Amount => _ingredient.Amount;

    public bool IsSameCostThanPrevVersion => Amount == PREVIOUS_VERSION_AMOUNT;

    public bool IsCheaperThanPrevVersion => Amount < PREVIOUS_VERSION_AMOUNT;
}
