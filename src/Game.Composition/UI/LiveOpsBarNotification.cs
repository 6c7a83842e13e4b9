using System.Reflection;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// A live notification as the bar shows it. What its source is gets decided once, when it is made: by the types the
/// UI knows, and by the names of those of domains that hear the bar through ports of their own.
/// </summary>
public sealed class LiveOpsBarNotification : IBarNotification
{
    public LiveOpsBarNotification(INotification notification, Core.Localization.ILocalizationService? texts = null)
    {
        Inner = notification ?? throw new ArgumentNullException(nameof(notification));
        SourceKind = Classify(notification.Source, notification.EventType);
        SourceId = notification.Source is IVipNotificationSource vip ? vip.Id : IdOf(notification.Source);
        SourceName = NotificationSourceNames.NameOf(notification.Source, SourceId, texts);
    }

    public INotification Inner { get; }

    public object Source => Inner.Source;

    public string EventName => Inner.EventType;

    public float RemainingSeconds => Inner.HasExpirationTime ? Inner.RemainingTime : float.PositiveInfinity;

    public float DurationSeconds => Inner.HasExpirationTime ? Inner.Duration : 0f;

    public bool IsDismissable => Inner.IsDismissable;

    public eNotificationSource SourceKind { get; }

    public string SourceId { get; }

    public string SourceName { get; }

    public bool IsProblem => Inner is IProblemNotification;

    public override string? ToString() => Inner.Source.ToString();

    public const string VipEvent = "Vip";

    public static eNotificationSource Classify(object source, string eventName = "")
    {
        ArgumentNullException.ThrowIfNull(source);

        // The hiring draft announces a candidate by its id alone, through the shell's port that knows no employees.
        if (source is string && Cafe.UI.Hud.NotificationEvents.Employee(eventName) != Cafe.UI.Hud.NotificationEvents.Unknown)
        {
            return eNotificationSource.EMPLOYEE;
        }

        // The offers reach the bar through the shell's port, which carries an offer by its id and the "Vip" event.
        if (source is IVipNotificationSource || Named(source, "IVipController") || (source is string && eventName == VipEvent))
        {
            return eNotificationSource.VIP;
        }

        if (Named(source, "IOvenRecipeModel"))
        {
            return eNotificationSource.OVEN_RECIPE;
        }

        if (Named(source, "OvenZoneController"))
        {
            return eNotificationSource.OVEN_ZONE;
        }

        if (Named(source, "PlotZoneController"))
        {
            return eNotificationSource.PLOT;
        }

        if (Named(source, "KitchenConverterZoneController"))
        {
            return eNotificationSource.KITCHEN_CONVERTER_ZONE;
        }

        if (source is CafeZoneController)
        {
            return eNotificationSource.CAFE_ZONE;
        }

        if (source is IInvestigation)
        {
            return eNotificationSource.INVESTIGATION;
        }

        return Named(source, "EmployeeController") ? eNotificationSource.EMPLOYEE : eNotificationSource.OTHER;
    }

    /// <summary>Whether the source's class, one of its bases or one of its interfaces has the name.</summary>
    private static bool Named(object source, string typeName)
    {
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == typeName)
            {
                return true;
            }
        }

        var interfaces = source.GetType().GetInterfaces();
        for (var i = 0; i < interfaces.Length; i++)
        {
            if (interfaces[i].Name == typeName)
            {
                return true;
            }
        }

        return false;
    }

    private static string IdOf(object source) => source is string id ? id :
        source.GetType().GetProperty("Id", BindingFlags.Public | BindingFlags.Instance)?.GetValue(source) as string ?? string.Empty;
}
