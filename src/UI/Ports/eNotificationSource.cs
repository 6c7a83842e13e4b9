namespace Cafe.UI.Ports;

/// <summary>What a notification is about, as far as its alert's icon and tap care.</summary>
public enum eNotificationSource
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
