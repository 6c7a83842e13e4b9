/*
 * Tells a locked recipe from an upgradable or fully levelled one.
 */
namespace Cafe.UI.Models.Research;

public enum eRecipeDetailState
{
    LOCKED = 0,
    UPGRADE = 1,
    MAX_LEVEL = 2,
}
