namespace Cafe.Modules.Statistics;

/// <summary>The game's named counters; one name may hold an int, a double and a float independently.</summary>
public sealed class StatisticsSystem(IStatisticsPersistentDataService persistence, IStatisticsEventsListener listener) : IStatisticsSystem
{
    private readonly Dictionary<string, int> intValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> doubleValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floatValues = new(StringComparer.Ordinal);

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

    public StatisticsSaveModel GetSaveModel() => new()
    {
        intValues = new Dictionary<string, int>(intValues, StringComparer.Ordinal),
        doubleValues = new Dictionary<string, double>(doubleValues, StringComparer.Ordinal),
        floatValues = new Dictionary<string, float>(floatValues, StringComparer.Ordinal),
    };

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
