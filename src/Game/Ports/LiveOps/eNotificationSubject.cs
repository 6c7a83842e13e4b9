namespace Cafe.Game.Ports.LiveOps;

/// <summary>What kind of thing a notification is about: the raiser says it, and the bar picks the alert's icon and tap by it.</summary>
public enum eNotificationSubject
{
    OTHER = 0,
    OVEN_RECIPE = 1,
    OVEN_ZONE = 2,
    PLOT = 3,
    CAFE_ZONE = 4,
    KITCHEN_CONVERTER_ZONE = 5,
    INVESTIGATION = 6,
    EMPLOYEE = 7,
    VIP = 8,
}
