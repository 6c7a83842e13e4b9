/*
 * Gives the stage a recipe is in; an unset value reads as IDLE.
 */
namespace Cafe.Domains.Production.Oven;

public enum eOvenRecipeState
{
    IDLE = 0,
    PRODUCING = 1,
    FINISHED = 2,
}
