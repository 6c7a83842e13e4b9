using Cafe.Domains.Clients.Staff;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers.Baristas.Actions;

/// <summary>
/// Places a barista at the counter's first built desk without one, at a random spawn spot of the desk. With
/// every desk taken (or no counter) it logs and stays in its state, unplaced.
/// </summary>
internal sealed class BaristaSpawnState : BaristaBaseState
{
    public IZonesSystem? zonesSystem { get; set; }

    public ILog? log { get; set; }

    protected override void OnEnter()
    {
        var barista = Barista;
        if (barista == null)
        {
            log?.Error(StaffLog.Tag, "the barista is not assigned yet; " + this + " is aborted");
            return;
        }

        var zones = zonesSystem ?? throw new InvalidOperationException(this + ": zonesSystem was not injected");
        var desk = zones.FindFirst<ICounterZone>(static _ => true)?.GetFirstDeskWithoutEmployee();
        if (desk == null)
        {
            log?.Error(StaffLog.Tag, "could not assign any desk to barista with id = " + barista.Id);
            return;
        }

        desk.AssignBarista(barista.Id);
        barista.AssignDesk(desk.Model.id);
        if (desk.Slots.GetRandomSlot(static slot => slot.Type == (int)eSlotType.SPAWN) is CafeSlotController { View: { } view })
        {
            barista.Navigation?.Teleport(view.Transform.Position, view.Transform.Rotation);
        }

        Finish();
    }
}
