namespace Cafe.Domains.LiveOps.RotatingEvents;

public enum eEventState
{
    NOT_SHOWN = 0,
    SHOWN = 1,
    ACTIVE = 2,
}
