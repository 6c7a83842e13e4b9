namespace Cafe.Rules.Resources;

/// <summary>Resource ids that carry a role of their own.</summary>
public static class ResourceIds
{
    /// <summary>No resource: no cost, converts to nothing.</summary>
    public const string None = "none";

    /// <summary>Seconds; its conversion prices waiting.</summary>
    public const string Time = "time";
}
