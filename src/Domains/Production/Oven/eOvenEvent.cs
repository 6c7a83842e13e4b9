namespace Cafe.Domains.Production.Oven;

public enum eOvenEvent
{
    Unknown = 0,
    RecipeFinished = 1,
}
