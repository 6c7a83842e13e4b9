/*
 * Asks FindChildZones for the built children of one type and stores the id of the first or a
 * random one. An unknown parent gives null and a childless one an empty list; both send
 * onChildNotFoundEvent and leave the stored id unchanged.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

/// <summary>Finds a built direct child of a zone by its zone type.</summary>
internal sealed class ZoneFindChidlByType : ZoneStateActionBase
{
    public StateValue<string> parentZoneId = new(string.Empty);
    public StateValue<string> childZoneType = new(string.Empty);
    public StateValue<bool> selectRandom = new(false);
    public StateValue<string> storeChildZoneId = new(string.Empty);
    public string onChildFoundEvent = string.Empty;
    public string onChildNotFoundEvent = string.Empty;

    protected override void OnEnter()
    {
        var children = FindChildZones(parentZoneId.Value, childZoneType.Value);
        if (children is { Count: > 0 })
        {
            // With 3 children, Pick(3) gives an index from 0 to 2.
            var index = selectRandom.Value ? Pick(children.Count) : 0;
            storeChildZoneId.Value = children[index].Model.id;
            SendEvent(onChildFoundEvent);
        }
        else
        {
            SendEvent(onChildNotFoundEvent);
        }

        Finish();
    }
}
