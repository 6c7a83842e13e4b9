/*
 * Supplies an event's time window by template id or from a saved record.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsDynamicModelsRepository
{
    RotatingEventDynamicModel Find(string templateId);

    RotatingEventDynamicModel ConvertToDynamicModel(RotatingEventPersistentModel record);
}
