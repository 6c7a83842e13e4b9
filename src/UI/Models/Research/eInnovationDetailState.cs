/*
 * Shares its numbers with SingleLevelDetail.StateValue; keep them equal.
 */
namespace Cafe.UI.Models.Research;

public enum eInnovationDetailState
{
    LOCKED = 0,
    AVAILABLE = 1,
    INVESTIGATED = 2,
}
