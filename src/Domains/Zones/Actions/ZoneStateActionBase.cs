using System.Globalization;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

/// <summary>
/// The base of the state actions that find zones and take, reach, leave and free their slots by zone id and
/// slot index. The zones system is injected when the machine is set up; an action entered without it throws,
/// naming itself, rather than sending a not-found event that would hide the missing binding.
/// </summary>
internal abstract class ZoneStateActionBase : StateAction
{
    public IZonesSystem? zonesSystem { get; set; }

    public IRandom? random { get; set; }

    public ILog? log { get; set; }

    protected IZonesSystem Zones =>
        zonesSystem ?? throw new InvalidOperationException($"{this}: zonesSystem was not injected");

    protected static string SlotText(int slotId) => slotId.ToString(CultureInfo.InvariantCulture);

    protected ZoneController? FindZoneOfType(string zoneType, bool selectRandom)
    {
        var found = Zones.Find(zone => zone.Model.template.zoneType == zoneType);
        if (found.Count == 0)
        {
            return null;
        }

        return selectRandom ? found[Pick(found.Count)] : found[0];
    }

    protected List<ZoneController>? FindChildZones(string parentZoneId, string childType)
    {
        var parent = Zones.Find(parentZoneId);
        return parent?.Hierarchy.Find(child => child.IsBuilt && child.Model.template.zoneType == childType);
    }

    protected SlotController? FindSlot(string zoneId, int slotId)
    {
        var zone = Zones.Find(zoneId);
        if (zone == null)
        {
            return null;
        }

        var slot = zone.Slots.FindSlot(slotId);
        if (slot == null)
        {
            log?.Error(ZonesLog.TAG, "Unable to find slot " + SlotText(slotId) + " from zone " + zoneId);
        }

        return slot;
    }

    protected SlotController? FindLinkedSlot(string zoneId, int slotId)
    {
        var slot = FindSlot(zoneId, slotId);
        var dependency = slot?.view?.SlotDependency;
        return dependency == null ? null : slot!.ownerZone.Slots.FindSlot(dependency);
    }

    protected int Pick(int count) => random == null ? 0 : random.Next(0, count);
}
