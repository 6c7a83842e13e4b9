namespace Cafe.Domains.Zones.Module;

public interface IZoneSettings
{
    /// <summary>The build speed by speed level; level 0 must be positive for builds to run on their own.</summary>
    float[] BuildSpeedFactors { get; }
}
