namespace Cafe.Domains.Production.Oven;

internal enum eOvenRecipeState
{
    IDLE = 0,
    PRODUCING = 1,
    FINISHED = 2,
}
