namespace Cafe.Domains.LiveOps.Away.Secondary;

/// <summary>The times the save root holds: its last save and, in an event city, the event progress record's.</summary>
public interface IAwaySaveRoot
{
    /// <summary>None when there is no save root yet.</summary>
    AwaySaveTimes? GetSaveTimes();
}

/// <param name="Timestamp">The last save, server seconds; 0 for a root never saved.</param>
/// <param name="EventProgressTimestamp">The event progress record's save time; none without that record.</param>
public readonly record struct AwaySaveTimes(long Timestamp, long? EventProgressTimestamp);
