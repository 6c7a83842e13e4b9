using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Newtonsoft.Json;

namespace Cafe.Server.Store;

/// <summary>The paid purchases not yet granted by the server, saved at once in the device store so that a restart between payment and grant loses nothing.</summary>
public sealed class PendingGrantStore
{
    public const string Key = "inapp_pending_grants";
    private const string LogTag = "#InApp#";

    private readonly IKeyValueStore _store;
    private readonly ILog _log;

    public PendingGrantStore(IKeyValueStore store, ILog log)
    {
        _store = store;
        _log = log;
    }

    public IReadOnlyList<PendingGrant> All()
    {
        var text = _store.GetString(Key, string.Empty);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<List<PendingGrant>>(text) ?? [];
        }
        catch (JsonException error)
        {
            _log.Error(LogTag, "The kept purchases do not read; they are left in place for inspection: " + error.Message);
            return [];
        }
    }

    public void Add(PendingGrant grant)
    {
        var all = All().ToList();
        if (!all.Exists(g => g.Receipt == grant.Receipt))
        {
            all.Add(grant);
        }

        Write(all);
    }

    public void Remove(PendingGrant grant)
    {
        var all = All().ToList();
        all.RemoveAll(g => g.Receipt == grant.Receipt);
        Write(all);
    }

    private void Write(List<PendingGrant> all)
    {
        _store.SetString(Key, JsonConvert.SerializeObject(all));
        try
        {
            _store.Save();
        }
        catch (IOException error)
        {
            _log.Error(LogTag, "Unable to save the kept purchases", error);
        }
    }
}
