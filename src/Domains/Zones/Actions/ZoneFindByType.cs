/*
 * Looks up a zone by type through FindZoneOfType, reports the outcome as one of two events, then
 * finishes. With no match, storeZoneId keeps its earlier value.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneFindByType : ZoneStateActionBase
{
    public StateValue<string> zoneType = new(string.Empty);
    public StateValue<bool> selectRandom = new(false);
    public StateValue<string> storeZoneId = new(string.Empty);
    public string onZoneFoundEvent = string.Empty;
    public string onZoneNotFoundEvent = string.Empty;

    protected override void OnEnter()
    {
        // Without selectRandom, or with no random source injected, the first match wins.
        var zone = FindZoneOfType(zoneType.Value, selectRandom.Value);
        if (zone != null)
        {
            SendEvent(onZoneFoundEvent);
            storeZoneId.Value = zone.Model.id;
        }
        else
        {
            SendEvent(onZoneNotFoundEvent);
        }

        Finish();
    }
}
