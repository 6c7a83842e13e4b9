namespace Cafe.Game.Ports.Zones;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullZonesPersistenceService<TSaveModel> : IZonesPersistenceService<TSaveModel>
    where TSaveModel : class
{
    public Dictionary<string, TSaveModel> GenerateSaveModel() => new();

    public void LoadSaveModel(IReadOnlyDictionary<string, TSaveModel> saveModel)
    {
    }

    public void PostLoad()
    {
    }
}
