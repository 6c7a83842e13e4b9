/*
 * Holds build speed factors, 0 and 1 unless set, exposed through the settings interface.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Common;

public sealed class ZoneDefaultSettings : IZoneSettings
{
    public float[] buildSpeedFactors { get; set; } = [0f, 1f];

    public float[] BuildSpeedFactors => buildSpeedFactors;
}
