namespace Cafe.Server.Notifications;

/// <summary>A reminder a number of days after the last play.</summary>
public sealed class PlayNotification
{
    public int daysWithoutPlaying { get; set; }

    public string titleKey { get; set; } = string.Empty;

    public string tickerKey { get; set; } = string.Empty;

    public string trackingType { get; set; } = string.Empty;
}
