/*
 * Holds what is saved of one event run; with its times stored, the run can be rebuilt without the
 * server.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class RotatingEventPersistentModel
{
    public string uniqueID = string.Empty;

    public string templateID = string.Empty;

    public List<string> claimedRewards = [];

    public long finishTimestamp;

    public long showTimestamp;

    public long startTimestamp;
}
