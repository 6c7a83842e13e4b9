namespace Cafe.Core.Globals;

/// <summary>Tuning values by key. A missing key is logged and answered with the default or the type's neutral value.</summary>
public interface IGlobalsSystem
{
    bool HasKey(string id);

    int GetInt(string id);

    int GetInt(string id, int defaultValue);

    float GetFloat(string id);

    float GetFloat(string id, float defaultValue);

    string? GetString(string id);

    bool GetBool(string id);
}
