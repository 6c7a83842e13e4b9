namespace Cafe.Server.Notifications;

/// <summary>The local platform's notification: the Android form, which shows its title only.</summary>
public sealed class LocalGameNotification : IGameNotification
{
    public int? Id { get; set; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    public string? Subtitle
    {
        get => null;
        set
        {
            // The Android form has no subtitle.
        }
    }

    public string? Data { get; set; }

    public string? Group { get; set; }

    public int? BadgeNumber { get; set; }

    public bool ShouldAutoCancel { get; set; }

    public DateTime? DeliveryTime { get; set; }

    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }
}
