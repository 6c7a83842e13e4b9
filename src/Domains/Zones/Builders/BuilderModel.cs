/*
 * Holds a builder's state: the zone it works in, or null when idle.
 */
namespace Cafe.Domains.Zones.Builders;

public sealed class BuilderModel(int slotType)
{
    /// <summary>The slot kind the builder's figures stand on.</summary>
    public int slotType { get; } = slotType;

    public string? workingZone { get; private set; }

    public bool IsBusy => !string.IsNullOrEmpty(workingZone);

    /// <summary>
    /// The emptiness test keeps an idle builder from matching an empty zone id.
    /// </summary>
    public bool IsInZone(string zoneId) => !string.IsNullOrEmpty(workingZone) && workingZone == zoneId;

    public void Rest() => workingZone = null;

    public void SetWorkingZone(string zoneId) => workingZone = zoneId;
}
