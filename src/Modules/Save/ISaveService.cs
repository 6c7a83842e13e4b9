namespace Cafe.Modules.Save;

/// <summary>The game's one save: a member that needs it is never optional.</summary>
[Cafe.Engine.Composition.NeverOptional]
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
