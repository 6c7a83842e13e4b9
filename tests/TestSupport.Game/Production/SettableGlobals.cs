using Cafe.Core.Globals;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>Globals set by hand; a missing key answers the type's neutral value, as the real table does.</summary>
public sealed class SettableGlobals : IGlobalsSystem
{
    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, int> Ints { get; } = [];

    public bool HasKey(string id) => Floats.ContainsKey(id) || Ints.ContainsKey(id);

    public int GetInt(string id) => Ints.GetValueOrDefault(id);

    public int GetInt(string id, int defaultValue) => Ints.GetValueOrDefault(id, defaultValue);

    public float GetFloat(string id) => Floats.GetValueOrDefault(id);

    public float GetFloat(string id, float defaultValue) => Floats.GetValueOrDefault(id, defaultValue);

    public string? GetString(string id) => null;

    public bool GetBool(string id) => false;
}
