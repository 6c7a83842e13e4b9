using Cafe.Modules.Save;

namespace Cafe.Modules.Statistics;

/// <summary>The game's named counters; one name may hold an int, a double and a float independently.</summary>
public sealed class StatisticsSystem(IStatisticsPersistentDataService persistence, IStatisticsEventsListener listener) : IStatisticsSystem
{
    private readonly Dictionary<string, int> intValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> doubleValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floatValues = new(StringComparer.Ordinal);
    private StatisticsSaveModel? saved;

    // The int counters move between nearly all saves. A save's record is read while the save writes it and held by the
    // save's root until the next save replaces it, so of these two maps the one the last record does not hold is read
    // by nothing and is filled again instead of copied anew.
    private readonly Dictionary<string, int>[] intMaps = [new(StringComparer.Ordinal), new(StringComparer.Ordinal)];

    public void Initialize()
    {
        Dispose();
        Load();
    }

    public void Dispose()
    {
        intValues.Clear();
        doubleValues.Clear();
        floatValues.Clear();
    }

    public int GetInt(string name) => intValues.GetValueOrDefault(name);

    public double GetDouble(string name) => doubleValues.GetValueOrDefault(name);

    public float GetFloat(string name) => floatValues.GetValueOrDefault(name);

    public void SetInt(string name, int value)
    {
        intValues[name] = value;
        listener.OnStatisticIntValueChanged(name, value);
    }

    public void SetDouble(string name, double value)
    {
        doubleValues[name] = value;
        listener.OnStatisticDoubleValueChanged(name, value);
    }

    public void SetFloat(string name, float value)
    {
        floatValues[name] = value;
        listener.OnStatisticFloatValueChanged(name, value);
    }

    /// <summary>Saturates at the int range: a counter that wrapped would turn a huge total negative.</summary>
    public void AddInt(string name, int value)
    {
        var sum = (long)GetInt(name) + value;
        SetInt(name, (int)Math.Clamp(sum, int.MinValue, int.MaxValue));
    }

    public void AddDouble(string name, double value) => SetDouble(name, GetDouble(name) + value);

    public void AddFloat(string name, float value) => SetFloat(name, GetFloat(name) + value);

    public void Load()
    {
        var record = persistence.LoadStatisticsPersistenceData() ?? new StatisticsSaveModel();
        Copy(record.intValues, intValues);
        Copy(record.doubleValues, doubleValues);
        Copy(record.floatValues, floatValues);
    }

    public void Save() => persistence.SaveStatisticsPersistentData(GetSaveModel());

    /// <summary>
    /// The counters' record; the last one again while it reads as the counters do, and a kind's last map in a new
    /// record while that kind is unchanged (a save's records are only read). The maps are compared in order, as the
    /// save writes them, and numbers to the bit.
    /// </summary>
    public StatisticsSaveModel GetSaveModel()
    {
        var last = saved;
        var ints = Holds(last?.intValues, intValues, static (a, b) => a == b);
        var doubles = Holds(last?.doubleValues, doubleValues, static (a, b) => SaveRecordChecks.Same(a, b));
        var floats = Holds(last?.floatValues, floatValues, static (a, b) => SaveRecordChecks.Same(a, b));
        if (last is not null && ints && doubles && floats)
        {
            return last;
        }

        return saved = new StatisticsSaveModel
        {
            intValues = ints ? last!.intValues : IntsFilledAgain(last?.intValues),
            doubleValues = doubles ? last!.doubleValues : new Dictionary<string, double>(doubleValues, StringComparer.Ordinal),
            floatValues = floats ? last!.floatValues : new Dictionary<string, float>(floatValues, StringComparer.Ordinal),
        };
    }

    private Dictionary<string, int> IntsFilledAgain(Dictionary<string, int>? lastRecords)
    {
        var map = ReferenceEquals(lastRecords, intMaps[0]) ? intMaps[1] : intMaps[0];
        map.Clear();
        foreach (var (name, value) in intValues)
        {
            map.Add(name, value);
        }

        return map;
    }

    private static bool Holds<T>(Dictionary<string, T>? kept, Dictionary<string, T> live, Func<T, T, bool> same)
    {
        if (kept is null || kept.Count != live.Count)
        {
            return false;
        }

        var current = live.GetEnumerator();
        foreach (var (name, value) in kept)
        {
            if (!current.MoveNext() || !string.Equals(name, current.Current.Key, StringComparison.Ordinal) || !same(value, current.Current.Value))
            {
                return false;
            }
        }

        return true;
    }

    private static void Copy<T>(Dictionary<string, T>? source, Dictionary<string, T> target)
    {
        target.Clear();
        if (source is null)
        {
            return;
        }

        foreach (var (name, value) in source)
        {
            target[name] = value;
        }
    }
}
