namespace Cafe.Domains.Zones.Builders;

/// <summary>The crew template of one colour.</summary>
internal sealed class BuilderPoolSetup
{
    public eBuilderType type { get; set; }

    /// <summary>The content path of the crew's template.</summary>
    public string template { get; set; } = string.Empty;
}
