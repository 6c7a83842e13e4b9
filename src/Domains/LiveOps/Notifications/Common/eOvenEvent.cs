/*
 * Names oven events; GetEventType falls back to Unknown, the zero value.
 */
namespace Cafe.Domains.LiveOps.Notifications.Common;

public enum eOvenEvent
{
    Unknown = 0,
    RecipeFinished = 1,
}
