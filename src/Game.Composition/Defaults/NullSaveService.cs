/*
 * Stands in for saving without any storage: a load reports failure to its listener before
 * returning, and the save calls return without notifying theirs.
 */
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Defaults;

/// <summary>Writes nothing and holds no root until the cafe's save root is installed.</summary>
public sealed class NullSaveService : ISaveService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Load(ISaveDataEventListener? listener) => listener?.OnSaveDataLoadFailed();

    public void Save(ISaveDataEventListener? listener)
    {
    }

    public void ForceSaveInRemote(ISaveDataEventListener? listener)
    {
    }

    /// <summary>
    /// Null whichever model type is asked for, so callers must cope with having none.
    /// </summary>
    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => null;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => null;
}
