namespace Cafe.Domains.Zones.Primary;

/// <summary>One zone as the screens read it: its level, whether it stands, its next level's build.</summary>
public interface IZone
{
    /// <summary>The zone's id, by which notifications, navigation and the screens name the zone they are about.</summary>
    string Id { get; }

    int Level { get; }

    /// <summary>The kind of zone its template names (one of <see cref="Common.ZoneTypes"/>).</summary>
    string ZoneType { get; }

    bool IsBuilt { get; }

    bool IsAtMaxLevel { get; }

    /// <summary>The build time of the level after the current one.</summary>
    float NextLevelBuildDuration { get; }

    IZoneConstruction Construction { get; }

    /// <summary>The zone this one belongs to, if any.</summary>
    IZone? Parent { get; }
}
