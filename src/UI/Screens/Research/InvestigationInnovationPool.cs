/*
 * Sorts innovation cards into category blocks and reuses the blocks from one list to the next.
 * _made holds the blocks created so far and _categoryWidgets those in use, which are the first
 * ones of _made in the same order. SpawnWidgets empties the second list, then takes one block per
 * category through Spawn. Refreshes and ticks reach only blocks in use, while despawning and
 * disposal go through all made ones.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// The innovations in category blocks: the categories in the order of their first card, each block's cards in the
/// order they came in.
/// </summary>
public sealed class InvestigationInnovationPool : InvestigationMenuTab
{
    private readonly List<InvestigationCategoryWidget> _made = [];
    private readonly List<InvestigationCategoryWidget> _categoryWidgets = [];
    private readonly List<InvestigationCardWidget> _cards = [];
    private readonly Func<SceneObject, InvestigationCategoryWidget> _make;

    public InvestigationInnovationPool(Func<SceneObject, InvestigationCategoryWidget> make) => _make = make ?? throw new ArgumentNullException(nameof(make));

    public SceneObject? _container { get; set; }

    public IReadOnlyList<InvestigationCategoryWidget> CategoryWidgets => _categoryWidgets;

    /// <summary>The cards of every block, block after block.</summary>
    public override IReadOnlyList<InvestigationCardWidget> CardWidgets
    {
        get
        {
            // One shared list is refilled on each read, so a caller that keeps the result sees its
            // content change at the next read.
            _cards.Clear();
            for (var i = 0; i < _categoryWidgets.Count; i++)
            {
                _cards.AddRange(_categoryWidgets[i].CardWidgets);
            }

            return _cards;
        }
    }

    public override void Refresh()
    {
        for (var i = 0; i < _categoryWidgets.Count; i++)
        {
            _categoryWidgets[i].Refresh();
        }
    }

    public override void RefreshIndicators()
    {
        for (var i = 0; i < _categoryWidgets.Count; i++)
        {
            _categoryWidgets[i].RefreshIndicators();
        }
    }

    public override void SpawnWidgets(IReadOnlyList<IInvestigationCardUIModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        DespawnWidgets();
        var categories = new List<string>();
        foreach (var model in models)
        {
            // A list keeps the order of first appearance: cards of categories B, A, B give the
            // blocks B, A, and the B block gets the first and third card.
            if (!categories.Contains(model.Info.Category))
            {
                categories.Add(model.Info.Category);
            }
        }

        foreach (var category in categories)
        {
            var block = Spawn();
            block.SetData(category, models.Where(m => m.Info.Category == category).ToList());
        }
    }

    public override void DespawnWidgets()
    {
        for (var i = 0; i < _made.Count; i++)
        {
            _made[i].Despawn();
            // The block's own Despawn only clears its cards, so its object, title included, is
            // hidden here.
            _made[i].SceneObject.SetActive(false);
        }

        _categoryWidgets.Clear();
    }

    protected override void DisposeInternal()
    {
        for (var i = 0; i < _made.Count; i++)
        {
            _made[i].Dispose();
        }

        _made.Clear();
        _categoryWidgets.Clear();
    }

    protected override void TickInternal(float deltaTime)
    {
        for (var i = 0; i < _categoryWidgets.Count; i++)
        {
            _categoryWidgets[i].Tick(deltaTime);
        }
    }

    private InvestigationCategoryWidget Spawn()
    {
        InvestigationCategoryWidget block;
        // The number of blocks in use is also the index of the next free one: with three made and
        // one in use, _made[1] is taken; with three in use, a fourth is made.
        if (_categoryWidgets.Count < _made.Count)
        {
            block = _made[_categoryWidgets.Count];
        }
        else
        {
            block = _make(_container ?? SceneObject);
            _made.Add(block);
        }

        block.SceneObject.SetActive(true);
        // Set before the block is added to the list, so the first block gets index 0 and the
        // blocks stand in category order.
        block.SceneObject.Transform.SetSiblingIndex(_categoryWidgets.Count);
        block.Initialize();
        _categoryWidgets.Add(block);
        return block;
    }
}
