using Cafe.Game.Ports.LiveOps;

namespace Cafe.UI.Ports;

/// <summary>One in-game notification as the notifications bar shows it.</summary>
public interface IBarNotification
{
    string EventName { get; }

    /// <summary>Seconds left before it expires; infinite for one that never does.</summary>
    float RemainingSeconds { get; }

    /// <summary>Its whole life in seconds; 0 for one that never expires.</summary>
    float DurationSeconds { get; }

    bool IsDismissable { get; }

    /// <summary>What the source is, for the alert's icon and what a tap opens.</summary>
    eNotificationSubject SourceKind => eNotificationSubject.OTHER;

    /// <summary>The id of what the notification is about: a zone's, an investigation's, an offer's; empty when it has none.</summary>
    string SourceId { get; }

    /// <summary>The source's name to show in a popup, already localised; empty when it has none.</summary>
    string SourceName => string.Empty;

    /// <summary>A problem to solve rather than news: it shows a warning mark and is never dismissed by a tap.</summary>
    bool IsProblem => false;
}
