/*
 * Builds an event's window from the one event the server runs, or from a saved record when that
 * event must be restored.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsDynamicModelsRepository(IRotatingEventServerData server) : IRotatingEventsDynamicModelsRepository
{
    /// <summary>
    /// Ids must match exactly, case included. For a template the server is not running the result
    /// is a placeholder with the id NONE, not null.
    /// </summary>
    public RotatingEventDynamicModel Find(string templateId) =>
        server.CurrentEvent is { } current && string.Equals(current.templateID, templateId, StringComparison.Ordinal)
            ? new RotatingEventDynamicModel(current.id, current.templateID, current.startTimestamp, current.showTimestamp, current.finishTimestamp)
            : RotatingEventDynamicModel.Placeholder(templateId);

    public RotatingEventDynamicModel ConvertToDynamicModel(RotatingEventPersistentModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return new RotatingEventDynamicModel(record.uniqueID, record.templateID, record.startTimestamp, record.showTimestamp, record.finishTimestamp);
    }
}
