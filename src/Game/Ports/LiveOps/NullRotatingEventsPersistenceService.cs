namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullRotatingEventsPersistenceService<TSaveModel> : IRotatingEventsPersistenceService<TSaveModel>
    where TSaveModel : class, new()
{
    public bool LoadPersistentModel(TSaveModel? saveModel) => false;

    public TSaveModel GeneratePersistentModel() => new();

    public bool ShouldLoadPreviousEventProgress(string previousEventID) => false;

    public string GetCurrentEventID() => string.Empty;
}
