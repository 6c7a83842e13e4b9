/*
 * Names the stages of an oven recipe, with fixed numeric values.
 */
namespace Cafe.Domains.Production.Common;

public enum eOvenRecipeState
{
    IDLE = 0,
    PRODUCING = 1,
    FINISHED = 2,
}
