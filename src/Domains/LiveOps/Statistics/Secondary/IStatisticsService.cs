namespace Cafe.Domains.LiveOps.Statistics.Secondary;

/// <summary>The cafe's named statistics; a name never written reads as 0 in every kind.</summary>
public interface IStatisticsService
{
    void Initialize();

    int GetInt(string name);

    void SetInt(string name, int value);

    void AddInt(string name, int value);

    void MaxInt(string name, int value);

    float GetFloat(string name);

    void SetFloat(string name, float value);

    void MaxFloat(string name, float value);

    void Dispose();
}
