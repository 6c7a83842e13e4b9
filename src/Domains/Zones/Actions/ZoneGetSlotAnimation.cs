/*
 * Copies the animation name from a slot's view into a state value; without a slot or a
 * BaseSlotView the old value stays, and no event tells the difference.
 */
using Cafe.Domains.Zones.Views;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneGetSlotAnimation : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);
    public StateValue<string> storeAnimationName = new(string.Empty);

    protected override void OnEnter()
    {
        if (FindSlot(zoneId.Value, slotId.Value)?.view is BaseSlotView view)
        {
            storeAnimationName.Value = view.animationName;
        }

        Finish();
    }
}
