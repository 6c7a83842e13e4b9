using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Newtonsoft.Json;

namespace Cafe.Server.Store;

/// <summary>
/// Paid purchases the server has not taken yet, written to the device store at once (one key for each kind), so
/// that a restart between payment and the server's answer loses nothing. One entry per receipt.
/// </summary>
public abstract class KeptPurchasesStore<T>
    where T : IKeptPurchase
{
    private readonly IKeyValueStore _store;
    private readonly ILog _log;
    private readonly string _key;
    private readonly string _logTag;

    protected KeptPurchasesStore(IKeyValueStore store, ILog log, string key, string logTag)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _key = key;
        _logTag = logTag;
    }

    /// <summary>Read without parsing, so that a check every frame costs nothing while none is kept.</summary>
    public bool IsEmpty => _store.GetString(_key, string.Empty).Length == 0;

    /// <summary>Counts the writes of this run, so that a reader can tell the list has not changed since it last looked.</summary>
    public int Changes { get; private set; }

    public IReadOnlyList<T> All()
    {
        var text = _store.GetString(_key, string.Empty);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<List<T>>(text) ?? [];
        }
        catch (JsonException error)
        {
            _log.Error(_logTag, "The kept purchases do not read; they are left in place for inspection: " + error.Message);
            return [];
        }
    }

    public void Add(T purchase)
    {
        var all = new List<T>(All());
        if (!all.Exists(kept => kept.Receipt == purchase.Receipt))
        {
            all.Add(purchase);
        }

        Write(all);
    }

    public void Remove(T purchase)
    {
        var all = new List<T>(All());
        all.RemoveAll(kept => kept.Receipt == purchase.Receipt);
        Write(all);
    }

    private void Write(List<T> all)
    {
        Changes++;
        if (all.Count == 0)
        {
            _store.DeleteKey(_key);
        }
        else
        {
            _store.SetString(_key, JsonConvert.SerializeObject(all));
        }

        try
        {
            _store.Save();
        }
        catch (IOException error)
        {
            _log.Error(_logTag, "Unable to save the kept purchases", error);
        }
    }
}
