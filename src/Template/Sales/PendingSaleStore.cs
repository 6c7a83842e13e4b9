using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Newtonsoft.Json;

namespace Cafe.Template.Sales;

/// <summary>The paid sales the server has not confirmed, saved at once on the device so that a restart between payment and confirmation loses nothing.</summary>
public sealed class PendingSaleStore
{
    public const string Key = "sales_pending_grants";
    private const string LogTag = "#Sales#";

    private readonly IKeyValueStore _store;
    private readonly ILog _log;

    public PendingSaleStore(IKeyValueStore store, ILog log)
    {
        _store = store;
        _log = log;
    }

    public IReadOnlyList<PendingSale> All()
    {
        var text = _store.GetString(Key, string.Empty);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<List<PendingSale>>(text) ?? [];
        }
        catch (JsonException error)
        {
            _log.Error(LogTag, "The kept sales do not read; they are left in place for inspection: " + error.Message);
            return [];
        }
    }

    public void Add(PendingSale sale)
    {
        var all = new List<PendingSale>(All());
        if (!all.Exists(kept => kept.Receipt == sale.Receipt))
        {
            all.Add(sale);
        }

        Write(all);
    }

    public void Remove(PendingSale sale)
    {
        var all = new List<PendingSale>(All());
        all.RemoveAll(kept => kept.Receipt == sale.Receipt);
        Write(all);
    }

    private void Write(List<PendingSale> all)
    {
        if (all.Count == 0)
        {
            _store.DeleteKey(Key);
        }
        else
        {
            _store.SetString(Key, JsonConvert.SerializeObject(all));
        }

        _store.Save();
    }
}
