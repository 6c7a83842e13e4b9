/*
 * Holds settable build speeds; the default level 0 factor is 0.
 */
namespace Cafe.Domains.Zones.Module;

public sealed class ZoneDefaultSettings : IZoneSettings
{
    public float[] buildSpeedFactors { get; set; } = [0f, 1f];

    public float[] BuildSpeedFactors => buildSpeedFactors;
}
