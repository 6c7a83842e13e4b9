/*
 * Carries the rotating events as one record beside an event id; loading accepts null and answers a
 * bool, which is false from the null object.
 */
namespace Cafe.Game.Ports.LiveOps;

/// <summary>The rotating events in the save.</summary>
public interface IRotatingEventsPersistenceService<TSaveModel>
    where TSaveModel : class, new()
{
    bool LoadPersistentModel(TSaveModel? saveModel);

    TSaveModel GeneratePersistentModel();

    bool ShouldLoadPreviousEventProgress(string previousEventID);

    string GetCurrentEventID();
}
