using Cafe.Server.Calls;
using Cafe.Server.Json;
using Cafe.Server.Rankings;
using Newtonsoft.Json;

namespace Cafe.Template.Rankings;

/// <summary>
/// The rankings by id with the time each was last received. A reply's "rankingData" is read into this object: the
/// rankings it carries replace the stored ones of their ids, and the others stay as they were.
/// </summary>
public class RankingController<TModel> : IRankingProvider
    where TModel : class, IRankingModel
{
    private readonly Dictionary<string, TModel> _rankings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _refreshed = new(StringComparer.Ordinal);
    private readonly IJsonSystem _json;
    private readonly RankingSettings _settings;
    private readonly CallFactory _calls;
    private readonly TimeProvider _time;

    public RankingController(IJsonSystem json, RankingSettings settings, CallFactory calls, TimeProvider time)
    {
        _json = json;
        _settings = settings;
        _calls = calls;
        _time = time;
    }

    [JsonProperty("rankings", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TModel> rankings
    {
        get => _rankings;
        set
        {
            if (value is null)
            {
                return;
            }

            var now = _time.GetTimestamp();
            foreach (var id in value.Keys)
            {
                _rankings.Remove(id);
                _refreshed[id] = now;
            }

            _json.PopulateDictionary(_rankings, value);
        }
    }

    public IRankingModel? GetRanking(string id) => _rankings.GetValueOrDefault(id);

    /// <summary>Never received, or received at least the expiration duration ago, on the monotonic clock.</summary>
    public bool IsRankingExpired(string id) =>
        !_refreshed.TryGetValue(id, out var stamp) || _time.GetElapsedTime(stamp).TotalSeconds >= _settings.expirationDuration;

    public void RefreshRanking(string id, OnRefreshRanking? onSuccess, OnRefreshRanking? onError)
    {
        if (_calls.Create<CallRefreshRanking>() is not { } call)
        {
            onError?.Invoke();
            return;
        }

        call.Call(_ => onSuccess?.Invoke(), _ => onError?.Invoke());
    }
}
