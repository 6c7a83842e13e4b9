namespace Cafe.Server.Notifications;

/// <summary>A reminder on a fixed day after registration, at a fixed hour.</summary>
public sealed class WakeUpNotification
{
    public int daysFromRegister { get; set; }

    public int hour { get; set; }

    public string titleKey { get; set; } = string.Empty;

    public string tickerKey { get; set; } = string.Empty;

    public string trackingType { get; set; } = string.Empty;
}
