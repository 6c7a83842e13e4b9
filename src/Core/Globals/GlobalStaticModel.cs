namespace Cafe.Core.Globals;

/// <summary>One designer-set constant of the globals table; only the member of its type is set.</summary>
public sealed class GlobalStaticModel
{
    public string id { get; set; } = string.Empty;

    public bool boolValue { get; set; }

    public float floatValue { get; set; }

    public int intValue { get; set; }

    public string? stringValue { get; set; }
}
