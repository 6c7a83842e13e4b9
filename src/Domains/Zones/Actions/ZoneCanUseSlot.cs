/*
 * Branches a state graph on whether a slot can be used: CanStartUsing sends yesEvent; a refusal,
 * missing slot or unknown zone sends noEvent.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneCanUseSlot : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);
    public string yesEvent = string.Empty;
    public string noEvent = string.Empty;

    protected override void OnEnter()
    {
        var slot = FindSlot(zoneId.Value, slotId.Value);
        SendEvent(slot is { CanStartUsing: true } ? yesEvent : noEvent);
        Finish();
    }
}
