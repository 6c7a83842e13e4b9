/*
 * Numbered like SingleLevelDetail.StateValue, so both must change together.
 */
namespace Cafe.UI.Models.Research;

public enum eIngredientDetailState
{
    LOCKED = 0,
    AVAILABLE = 1,
    INVESTIGATED = 2,
}
