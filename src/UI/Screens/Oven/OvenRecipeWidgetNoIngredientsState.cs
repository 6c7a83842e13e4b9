/*
 * Shows a waiting recipe's ingredients in a row with plus signs between them. Refresh rebuilds the
 * row: it gives back the old widgets and signs, fetches the ingredient models, spawns the new ones
 * and reorders the siblings so that they alternate. Signs come from a pool made in
 * InitializeInternal; without a sign prefab the ingredients stand alone.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Oven;
using Cafe.UI.Screens.Kitchen;

namespace Cafe.UI.Screens.Oven;

/// <summary>A recipe waits for ingredients: which ones, with a plus between each two, and how much of each is there.</summary>
public sealed class OvenRecipeWidgetNoIngredientsState : OvenRecipeWidgetTextState
{
    public const int PlusPoolSize = 2;

    private readonly IOvenUIModelsService _models;
    /// <summary>
    /// Signs now in use, in row order; DespawnPlus gives them back and empties the list.
    /// </summary>
    private readonly List<PlusSeparatorWidget> _plusIcons = [];
    private InternalPool<PlusSeparatorWidget>? _plusPool;

    public OvenRecipeWidgetNoIngredientsState(Func<string, string> text, SafeFormat format, IOvenUIModelsService models)
        : base(text, format)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
    }

    public override string StateID => nameof(eOvenActiveRecipeWidgetState.NO_INGREDIENTS);

    public OvenIngredientWidgetsPool? _ingredientWidgetsPool { get; set; }

    public ISceneObjectTemplate? _plusIconPrefab { get; set; }

    public Transform? _plusIconsContainer { get; set; }

    public int PlusCount => _plusIcons.Count;

    protected override string TextKey => "UI_OVEN_NO_INGREDIENTS";

    public override void Refresh()
    {
        base.Refresh();
        DespawnPlus();
        _ingredientWidgetsPool?.DespawnWidgets();
        var ingredients = new List<IOvenIngredientUIModel>(_models.GetActiveRecipeIngredientModels());
        // Starting at 1 gives one sign fewer than there are ingredients: three get two signs, one
        // or none gets no sign.
        for (var i = 1; i < ingredients.Count && _plusPool is { } pool; i++)
        {
            var plus = pool.Spawn();
            plus.Initialize();
            _plusIcons.Add(plus);
        }

        _ingredientWidgetsPool?.SpawnWidgets(ingredients);

        // Sharing one row, the signs go between the ingredients: ingredient, plus, ingredient.
        if (_ingredientWidgetsPool is { } row)
        {
            for (var i = 0; i < row.Widgets.Count; i++)
            {
                // Moving each item to the end in turn sets the order: A, B, C with two signs
                // become A + B + C. The last ingredient finds no sign left, hence the check below.
                row.Widgets[i].Transform.SetAsLastSibling();
                if (i < _plusIcons.Count)
                {
                    _plusIcons[i].Transform.SetAsLastSibling();
                }
            }
        }
    }

    protected override void InitializeInternal()
    {
        _ingredientWidgetsPool?.Initialize();
        // The pool is made once; a repeated initialization keeps the one that exists.
        if (_plusPool == null && _plusIconPrefab is { } prefab)
        {
            _plusPool = new InternalPool<PlusSeparatorWidget>(prefab, _plusIconsContainer ?? Transform, PlusPoolSize, null);
        }
    }

    protected override void DisposeInternal()
    {
        _ingredientWidgetsPool?.Dispose();
        DespawnPlus();
    }

    private void DespawnPlus()
    {
        for (var i = 0; i < _plusIcons.Count; i++)
        {
            // Undoes the Initialize done at spawn before the pool takes the sign back, since
            // Refresh initializes each sign it spawns.
            _plusIcons[i].Dispose();
            _plusPool?.Despawn(_plusIcons[i]);
        }

        _plusIcons.Clear();
    }
}
