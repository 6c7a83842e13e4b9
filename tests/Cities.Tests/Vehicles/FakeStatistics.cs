/*
 * Gives tests a statistics system with no storage behind it: SetInt, AddInt and direct writes to
 * Values all meet in one dictionary, while float and double writes are dropped.
 */
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Tests.Vehicles;

/// <summary>Integer statistics held in a table; the others read as zero.</summary>
internal sealed class FakeStatistics : IStatisticsSystem
{
    public Dictionary<string, int> Values { get; } = [];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// A name never written reads as 0 and does not throw.
    /// </summary>
    public int GetInt(string name) => Values.GetValueOrDefault(name);

    public double GetDouble(string name) => 0d;

    public float GetFloat(string name) => 0f;

    public void SetInt(string name, int value) => Values[name] = value;

    public void SetDouble(string name, double value)
    {
    }

    public void SetFloat(string name, float value)
    {
    }

    /// <summary>
    /// Works for a new name too, since GetInt gives 0: adding 3 twice leaves 3, then 6.
    /// </summary>
    public void AddInt(string name, int value) => Values[name] = GetInt(name) + value;

    public void AddDouble(string name, double value)
    {
    }

    public void AddFloat(string name, float value)
    {
    }

    public void Save()
    {
    }
}
