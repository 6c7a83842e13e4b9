using Cafe.Core.PrettyNumbers;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>A recipe at its last level: what it sells for and needs, with nothing more to research.</summary>
public sealed class RecipeDetailMaxLevelState : RecipeDetailState
{
    public RecipeDetailMaxLevelState(IPrettifierService prettifierService)
        : base(prettifierService)
    {
    }

    public override string StateID => nameof(eRecipeDetailState.MAX_LEVEL);
}
