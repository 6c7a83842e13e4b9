namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsDynamicModelsRepository
{
    RotatingEventDynamicModel Find(string templateId);

    RotatingEventDynamicModel ConvertToDynamicModel(RotatingEventPersistentModel record);
}
