using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// No save is written while the loaded root is restored into the domains: what a restore step asks to save is the
/// root as it was loaded, so writing it only spends a write and races the restore. The caller hears a failed save.
/// </summary>
public sealed class RestoringSaveService(ISaveService inner, CafeSaveRestoreState restore, ILog log) : ISaveService
{
    private const string Tag = "#SAVE#";

    public void Initialize() => inner.Initialize();

    public void Dispose() => inner.Dispose();

    public void Load(ISaveDataEventListener? listener) => inner.Load(listener);

    public void Save(ISaveDataEventListener? listener)
    {
        if (!Refused(listener))
        {
            inner.Save(listener);
        }
    }

    public void ForceSaveInRemote(ISaveDataEventListener? listener)
    {
        if (!Refused(listener))
        {
            inner.ForceSaveInRemote(listener);
        }
    }

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => inner.GetPersistentModel<TModel>();

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => inner.GetLastSerializedModel<TModel>();

    private bool Refused(ISaveDataEventListener? listener)
    {
        if (!restore.IsRestoring)
        {
            return false;
        }

        log.Info(Tag, "A save asked for while the save is restored is not written.");
        listener?.OnSaveDataSaveFailed();
        return true;
    }
}
