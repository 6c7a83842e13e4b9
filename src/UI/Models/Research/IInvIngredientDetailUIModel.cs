/*
 * Extends the shared single-level panel with a state typed for ingredients.
 */
namespace Cafe.UI.Models.Research;

public interface IInvIngredientDetailUIModel : ISingleLevelDetailUIModel
{
    eIngredientDetailState State { get; }
}
