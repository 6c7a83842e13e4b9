namespace Cafe.UI.Ports;

/// <summary>One in-game notification as the notifications bar shows it.</summary>
public interface IBarNotification
{
    /// <summary>The object the notification is about.</summary>
    object Source { get; }

    string EventName { get; }

    /// <summary>Seconds left before it expires; infinite for one that never does.</summary>
    float RemainingSeconds { get; }

    /// <summary>Its whole life in seconds; 0 for one that never expires.</summary>
    float DurationSeconds { get; }

    bool IsDismissable { get; }
}
