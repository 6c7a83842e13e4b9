using System.Numerics;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Newtonsoft.Json;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// Resolved rings kept by the names of their two ends, so that a walk between named points is resolved once.
/// The cache can be kept in the device store as JSON under <see cref="StoreKey"/>; only the segments' shape is
/// kept, since a cached walk is re-timed for the unit that reuses it.
/// </summary>
public sealed class UnitWalkCache
{
    public const string StoreKey = "cache";

    private readonly Dictionary<string, UnitWalkModel> _models = new(StringComparer.Ordinal);

    public int Count => _models.Count;

    public static string Key(string from, string to) => from + "-" + to;

    public UnitWalkModel? Get(string from, string to) => _models.GetValueOrDefault(Key(from, to));

    /// <summary>Keeps a copy of <paramref name="model"/> unless the key is taken.</summary>
    public void Add(string from, string to, UnitWalkModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _models.TryAdd(Key(from, to), model.Copy());
    }

    public void SaveToStore(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var records = new Dictionary<string, UnitWalkCacheRecord>(StringComparer.Ordinal);
        foreach (var (key, model) in _models)
        {
            var record = new UnitWalkCacheRecord { useCurves = model.useCurves };
            for (var i = 0; i < model.Capacity && model.Segments[i].inUse == 1; i++)
            {
                var segment = model.Segments[i];
                record.segments.Add(new UnitWalkCacheSegment
                {
                    start = [segment.Start.X, segment.Start.Y, segment.Start.Z],
                    end = [segment.End.X, segment.End.Y, segment.End.Z],
                    pivot = [segment.curvePivotPoint.X, segment.curvePivotPoint.Y, segment.curvePivotPoint.Z],
                    isCurve = segment.isCurve,
                });
            }

            records.Add(key, record);
        }

        store.SetString(StoreKey, JsonConvert.SerializeObject(records));
    }

    /// <summary>Adds the walks kept in the store; text that does not read as a cache is logged and ignored.</summary>
    public void LoadFromStore(IKeyValueStore store, ILog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        var text = store.GetString(StoreKey);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        Dictionary<string, UnitWalkCacheRecord>? records;
        try
        {
            records = JsonConvert.DeserializeObject<Dictionary<string, UnitWalkCacheRecord>>(text);
        }
        catch (JsonException exception)
        {
            log.Error(string.Empty, "The walk cache in the device store under '" + StoreKey + "' is not readable; it is ignored", exception);
            return;
        }

        if (records == null)
        {
            return;
        }

        foreach (var (key, record) in records)
        {
            if (record?.segments == null || _models.ContainsKey(key))
            {
                continue;
            }

            var model = new UnitWalkModel(record.useCurves);
            foreach (var saved in record.segments)
            {
                if (saved == null || !TryVector(saved.start, out var start) || !TryVector(saved.end, out var end) || !TryVector(saved.pivot, out var pivot) || !model.EnsureRoom())
                {
                    log.Error(string.Empty, "The walk cache entry '" + key + "' has a segment that is not three finite numbers per point; the rest of it is dropped");
                    break;
                }

                ref var entry = ref model.Segments[model.CurrentWriterSegment];
                entry.inUse = 1;
                entry.isCurve = saved.isCurve == 1 ? 1 : 0;
                entry.StartTime = 0;
                entry.Start = start;
                entry.End = end;
                entry.curvePivotPoint = pivot;
                entry.Displacement = end - start;
                entry.Direction = WalkMath.Normalize(end - start);
                model.CurrentWriterSegment = model.Next(model.CurrentWriterSegment);
            }

            // An entry with nothing left to walk would end a named walk on the spot: the seeker answers instead.
            if (model.HasSegments)
            {
                _models.Add(key, model);
            }
        }
    }

    private static bool TryVector(float[]? values, out Vector3 vector)
    {
        vector = default;
        if (values is not { Length: 3 } || !float.IsFinite(values[0]) || !float.IsFinite(values[1]) || !float.IsFinite(values[2]))
        {
            return false;
        }

        vector = new Vector3(values[0], values[1], values[2]);
        return true;
    }
}
