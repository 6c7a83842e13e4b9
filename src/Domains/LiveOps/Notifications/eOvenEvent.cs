/*
 * Marks a recipe finished in the oven; unset values read Unknown.
 */
namespace Cafe.Domains.LiveOps.Notifications;

public enum eOvenEvent
{
    Unknown = 0,
    RecipeFinished = 1,
}
