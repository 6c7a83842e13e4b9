namespace Cafe.Game.Ports.Zones;

/// <summary>The zones in the save: every zone that is built or being built, by zone id.</summary>
public interface IZonesPersistenceService<TSaveModel>
    where TSaveModel : class
{
    Dictionary<string, TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyDictionary<string, TSaveModel> saveModel);

    void PostLoad();
}
