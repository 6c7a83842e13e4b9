/*
 * Names three stages matching the system's not-shown, shown and active lists; a finished event has
 * no value here.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal enum eEventState
{
    NOT_SHOWN = 0,
    SHOWN = 1,
    ACTIVE = 2,
}
