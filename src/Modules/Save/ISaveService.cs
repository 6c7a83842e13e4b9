namespace Cafe.Modules.Save;

public interface ISaveService
{
    void Initialize();

    void Dispose();

    void Load(ISaveDataEventListener? listener);

    void Save(ISaveDataEventListener? listener);

    void ForceSaveInRemote(ISaveDataEventListener? listener);

    TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase;

    TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase;
}
