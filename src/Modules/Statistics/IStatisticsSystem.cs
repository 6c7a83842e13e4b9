/*
 * Named counters of three independent kinds, kept in memory: Initialize replaces them with the
 * stored record, and changes reach storage only through Save.
 */
namespace Cafe.Modules.Statistics;

public interface IStatisticsSystem
{
    void Initialize();

    /// <summary>
    /// Clears the counters without saving them.
    /// </summary>
    void Dispose();

    int GetInt(string name);

    double GetDouble(string name);

    float GetFloat(string name);

    void SetInt(string name, int value);

    void SetDouble(string name, double value);

    void SetFloat(string name, float value);

    void AddInt(string name, int value);

    void AddDouble(string name, double value);

    void AddFloat(string name, float value);

    void Save();
}
