/*
 * Lays out a row of ingredient widgets with plus signs between them, taking both kinds from pools.
 * InitializeInternal creates the pools and has to run before SetData can show anything. Each
 * SetData returns the whole old row to the pools and builds a new one, and disposing returns the
 * row but keeps the pools for later use.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>A row of ingredients with a plus sign between each two: ingredient, plus, ingredient.</summary>
public sealed class KitchenIngredientsWidgetsDisplayer : BaseWidget
{
    private readonly List<IKitchenIngredientUIModel> _ingredients = [];
    private readonly List<KitchenIngredientWidget> _widgets = [];
    private readonly List<PlusSeparatorWidget> _plusWidgets = [];
    private InternalPool<KitchenIngredientWidget>? _pool;
    private InternalPool<PlusSeparatorWidget>? _plusPool;

    public Transform? _container { get; set; }

    public ISceneObjectTemplate? _prefab { get; set; }

    public ISceneObjectTemplate? _plusPrefab { get; set; }

    public IReadOnlyList<KitchenIngredientWidget> Widgets => _widgets;

    public int PlusCount => _plusWidgets.Count;

    public void SetData(IEnumerable<IKitchenIngredientUIModel> ingredients)
    {
        ArgumentNullException.ThrowIfNull(ingredients);
        _ingredients.Clear();
        // Copied into a list so the source is enumerated just once and can then be read by index
        // and count.
        _ingredients.AddRange(ingredients);
        Despawn();
        // The old row is already gone here, so without pools the display stays empty.
        if (_pool is not { } pool || _plusPool is not { } plusPool)
        {
            return;
        }

        for (var i = 0; i < _ingredients.Count; i++)
        {
            // A plus goes before every ingredient but the first: three ingredients give two plus
            // signs, one gives none, and an empty list gives an empty row.
            if (i > 0)
            {
                var plus = plusPool.Spawn();
                plus.Initialize();
                // Both pools share one container, and a reused object may still sit at an old
                // position. Moving each to the end as it is spawned makes the sibling order match
                // the row.
                plus.Transform.SetAsLastSibling();
                _plusWidgets.Add(plus);
            }

            var widget = pool.Spawn();
            widget.Initialize();
            widget.SetData(_ingredients[i]);
            widget.Transform.SetAsLastSibling();
            _widgets.Add(widget);
        }
    }

    protected override void InitializeInternal()
    {
        // Both prefabs are required, and existing pools are kept, so initializing again doesn't
        // build a second pair.
        if (_pool != null || _prefab is null || _plusPrefab is null)
        {
            return;
        }

        var container = _container ?? Transform;
        _pool = new InternalPool<KitchenIngredientWidget>(_prefab, container, 1, null);
        _plusPool = new InternalPool<PlusSeparatorWidget>(_plusPrefab, container, 1, null);
    }

    protected override void DisposeInternal() => Despawn();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private void Despawn()
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            // Each widget is disposed before it goes back to its pool, and SetData initializes it
            // again on its next use.
            _widgets[i].Dispose();
            _pool?.Despawn(_widgets[i]);
        }

        for (var i = 0; i < _plusWidgets.Count; i++)
        {
            _plusWidgets[i].Dispose();
            _plusPool?.Despawn(_plusWidgets[i]);
        }

        // Emptying the lists keeps a later Despawn from returning the same widgets twice.
        _widgets.Clear();
        _plusWidgets.Clear();
    }
}
