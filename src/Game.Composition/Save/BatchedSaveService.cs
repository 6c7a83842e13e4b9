/*
 * Wraps another save service and asks the shared PurchaseSaveBatch before each write. While the
 * batch is held, Save and ForceSaveInRemote hand it their listener and never reach the inner
 * service; otherwise they pass straight through. Loading and reading models ignore the batch.
 */
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>The save, with what is asked for during a purchase kept back for the purchase's one write.</summary>
public sealed class BatchedSaveService(ISaveService inner, PurchaseSaveBatch batch) : ISaveService
{
    public void Initialize() => inner.Initialize();

    public void Dispose() => inner.Dispose();

    public void Load(ISaveDataEventListener? listener) => inner.Load(listener);

    public void Save(ISaveDataEventListener? listener)
    {
        if (batch.IsHeld)
        {
            batch.KeepBack(listener, copyToServer: false);
            return;
        }

        inner.Save(listener);
    }

    public void ForceSaveInRemote(ISaveDataEventListener? listener)
    {
        if (batch.IsHeld)
        {
            // The flag is what tells this request from a plain Save, so the wish for a server copy
            // is not lost.
            batch.KeepBack(listener, copyToServer: true);
            return;
        }

        inner.ForceSaveInRemote(listener);
    }

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => inner.GetPersistentModel<TModel>();

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => inner.GetLastSerializedModel<TModel>();
}
