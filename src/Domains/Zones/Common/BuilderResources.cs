namespace Cafe.Domains.Zones.Common;

/// <summary>The resources that count the builders: the main cities' and the event city's own.</summary>
public static class BuilderResources
{
    public const string RESOURCE = "builder";
    public const string EVENT_RESOURCE = "builder_event";
}
