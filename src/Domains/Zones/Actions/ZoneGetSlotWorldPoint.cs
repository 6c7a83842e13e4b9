/*
 * Copies the position and rotation of a slot's view into state values. When the slot or its view
 * is missing, both keep their earlier values and the action finishes without an event.
 */
using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneGetSlotWorldPoint : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);
    public StateValue<Vector3> storeWorldPoint = new(Vector3.Zero);
    public StateValue<Quaternion> storeRotation = new(Quaternion.Identity);

    protected override void OnEnter()
    {
        if (FindSlot(zoneId.Value, slotId.Value)?.view is { } view)
        {
            storeWorldPoint.Value = view.Position;
            storeRotation.Value = view.Rotation;
        }

        Finish();
    }
}
