namespace Cafe.Core.Globals;

/// <summary>A designer's override of one global while authoring; not read while playing.</summary>
public sealed class GlobalOverrideData
{
    public string key { get; set; } = string.Empty;

    public GlobalType type { get; set; }

    public bool boolValue { get; set; }

    public int intValue { get; set; }

    public float floatValue { get; set; }
}
