using Cafe.Domains.Economy.Purchases.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The purchases' hold on the save: while held, the saves the domains ask for are kept back (their listeners with
/// them) and the end of the last hold writes one save for all, while the game plays. Saves go through
/// <see cref="BatchedSaveService"/>, which asks this whether to keep them back.
/// </summary>
// Lazy: the save service is decorated by the batched service, which holds this.
public sealed class PurchaseSaveBatch(Lazy<ISaveService> save, GameSystemHolder games, ILog log) : IPurchaseSaveScope
{
    private const string Tag = "#SAVE#";

    private readonly List<ISaveDataEventListener> _waiting = [];
    private int _holds;
    private bool _copyAsked;

    public bool IsHeld => _holds > 0;

    public void Hold() => _holds++;

    public void Release(bool copyToServer)
    {
        if (_holds == 0)
        {
            log.Error(Tag, "A purchase let go of a save it did not hold.");
            return;
        }

        _copyAsked |= copyToServer;
        if (--_holds > 0)
        {
            return;
        }

        var copy = _copyAsked;
        _copyAsked = false;
        var listeners = _waiting.Count == 0 ? null : new Listeners([.. _waiting]);
        _waiting.Clear();
        if (games.Current is { IsPlaying: false })
        {
            // As the game's own saves: nothing is written while it does not play.
            listeners?.OnSaveDataSaveFailed();
            return;
        }

        if (copy)
        {
            save.Value.ForceSaveInRemote(listeners);
        }
        else
        {
            save.Value.Save(listeners);
        }
    }

    /// <summary>Keeps back a save asked for while held; the one write at the end answers its listener.</summary>
    public void KeepBack(ISaveDataEventListener? listener, bool copyToServer)
    {
        _copyAsked |= copyToServer;
        if (listener is not null)
        {
            _waiting.Add(listener);
        }
    }

    private sealed class Listeners(ISaveDataEventListener[] all) : ISaveDataEventListener
    {
        public void OnSaveDataLoadFinished(GamePersistentModelBase model)
        {
        }

        public void OnSaveDataLoadFailed()
        {
        }

        public void OnSaveDataSaveFinished()
        {
            foreach (var listener in all)
            {
                listener.OnSaveDataSaveFinished();
            }
        }

        public void OnSaveDataSaveFailed()
        {
            foreach (var listener in all)
            {
                listener.OnSaveDataSaveFailed();
            }
        }
    }
}
