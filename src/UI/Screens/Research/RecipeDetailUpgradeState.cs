/*
 * Shows the reached level through the base class and the next one through a single child widget.
 * Refresh feeds both, while initialization, disposal, event subscription and ticks are forwarded
 * to the child from here.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>A recipe with a next level open to research: the level reached beside the next one.</summary>
public sealed class RecipeDetailUpgradeState : RecipeDetailState
{
    public RecipeDetailUpgradeState(IPrettifierService prettifierService)
        : base(prettifierService)
    {
    }

    public override string StateID => nameof(eRecipeDetailState.UPGRADE);

    public UpgradedRecipeWidget? _upgradedRecipeWidget { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        // The model, its next level and the widget must all be present, or the block is left as it
        // is. The listener comes from the recipe's model, not from the next level's.
        if (Model is { UpgradeRecipeModel: { } next } model && _upgradedRecipeWidget is { } block)
        {
            block.SetData(next, model.Listener);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _upgradedRecipeWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _upgradedRecipeWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _upgradedRecipeWidget?.SubscribeToEvents();

    protected override void UnSubscribeToEventsInternal() => _upgradedRecipeWidget?.UnSubscribeToEvents();

    protected override void TickInternal(float deltaTime) => _upgradedRecipeWidget?.Tick(deltaTime);
}
