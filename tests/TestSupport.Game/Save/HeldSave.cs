using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;

namespace Cafe.TestSupport;

/// <summary>
/// A save held in memory: it answers the root it holds and counts what was asked of it, so that a test can see
/// that a change was written. Loading and saving tell the listener they finished, as the real save does, or that
/// the load failed when there is no root.
/// </summary>
public class HeldSave<TRoot>(TRoot? root = null) : ISaveService
    where TRoot : GamePersistentModelBase
{
    public TRoot? Root { get; set; } = root;

    /// <summary>Whether the last written model is the root too; a save that has not written yet has none.</summary>
    public bool Written { get; init; }

    /// <summary>Local saves and pushes to the remote save together.</summary>
    public int Saves { get; private set; }

    /// <summary>Pushes to the remote save alone.</summary>
    public int Forced { get; private set; }

    /// <summary>Run on every local save, to see what the game held when it saved.</summary>
    public Action? OnSave { get; set; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Load(ISaveDataEventListener? listener)
    {
        if (Root is null)
        {
            listener?.OnSaveDataLoadFailed();
        }
        else
        {
            listener?.OnSaveDataLoadFinished(Root);
        }
    }

    public void Save(ISaveDataEventListener? listener)
    {
        Saves++;
        OnSave?.Invoke();
        listener?.OnSaveDataSaveFinished();
    }

    public void ForceSaveInRemote(ISaveDataEventListener? listener)
    {
        Saves++;
        Forced++;
        listener?.OnSaveDataSaveFinished();
    }

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => Root as TModel;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => Written ? Root as TModel : null;
}

/// <summary>The cafe's own save root held in memory.</summary>
public sealed class HeldSave(CafeGamePersistentModel? root = null) : HeldSave<CafeGamePersistentModel>(root);
