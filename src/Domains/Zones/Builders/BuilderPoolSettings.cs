using System.Numerics;

namespace Cafe.Domains.Zones.Builders;

/// <summary>One crew template per colour.</summary>
internal sealed class BuilderPoolSettings
{
    public const string CrewTemplateFolder = "templates/zones/builders/";

    public List<BuilderPoolSetup> poolsSetup { get; set; } = [];

    /// <summary>Where idle crews wait, in the world: in front of the first cafe's entrance.</summary>
    public Vector3 yardPosition { get; set; } = new(0f, 0f, -7f);

    /// <summary>The first city's crews, one content template per colour.</summary>
    public static BuilderPoolSettings Default()
    {
        var settings = new BuilderPoolSettings();
        foreach (var type in Enum.GetValues<eBuilderType>())
        {
            settings.poolsSetup.Add(new BuilderPoolSetup { type = type, template = CrewTemplateFolder + "crew-" + type.ToString().ToLowerInvariant() + ".json" });
        }

        return settings;
    }
}
