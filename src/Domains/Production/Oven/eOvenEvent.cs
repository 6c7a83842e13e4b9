/*
 * Numbers the oven's events, with 0 standing for an unknown one.
 */
namespace Cafe.Domains.Production.Oven;

internal enum eOvenEvent
{
    Unknown = 0,
    RecipeFinished = 1,
}
