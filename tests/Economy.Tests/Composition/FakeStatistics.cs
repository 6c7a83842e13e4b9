/*
 * Keeps statistics in memory as doubles in one dictionary, whatever type they were written with,
 * so a value set as one type can be read as another; a name never written reads 0, and saving does
 * nothing.
 */
using Cafe.Modules.Statistics;

namespace Cafe.Economy.Tests.Composition;

internal sealed class FakeStatistics : IStatisticsSystem
{
    private readonly Dictionary<string, double> values = new();

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// The cast cuts the fraction towards zero: 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetDouble(name);

    public double GetDouble(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => (float)GetDouble(name);

    public void SetInt(string name, int value) => values[name] = value;

    public void SetDouble(string name, double value) => values[name] = value;

    public void SetFloat(string name, float value) => values[name] = value;

    /// <summary>
    /// Starts from 0 when the name is new, so no prior set is needed.
    /// </summary>
    public void AddInt(string name, int value) => values[name] = GetDouble(name) + value;

    public void AddDouble(string name, double value) => values[name] = GetDouble(name) + value;

    public void AddFloat(string name, float value) => values[name] = GetDouble(name) + value;

    public void Save()
    {
    }
}
