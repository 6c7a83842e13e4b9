namespace Cafe.Engine.Storage;

/// <summary>
/// Small device settings by key, kept across runs. A key holds one value of one type; reading it as
/// another type, or reading a missing key, gives the default. Changes reach the disk on <see cref="Save"/>.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the changes made since the last save; does nothing when there are none.</summary>
    /// <exception cref="IOException">The file could not be written; the previous file is left as it was.</exception>
    void Save();
}
