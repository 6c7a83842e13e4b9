/*
 * Gives the farmer's states their event names, their services and their view of the person they
 * drive. A state reads Farmer and FarmerPlot, takes services through Need, and moves on by sending
 * one of the event constants.
 */
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The base of the farmer's state actions, with the services they use (injected when the graph is built).</summary>
internal abstract class FarmerFsmBaseState : EmployeeFsmBaseState
{
    public const string IDLE = "IDLE";
    public const string SEED = "SEED";
    public const string COLLECT = "COLLECT";
    public const string DELIVER = "DELIVER";
    public const string NoSlotLog = "Error: Impossible to find a slot of type {0}";

    public IZonesSystem? zones { get; set; }

    public IZoneSlots? slots { get; set; }

    public IPeopleMovementUseCases? movement { get; set; }

    public IPeopleAnimationUseCases? animation { get; set; }

    public ITransfers? transfers { get; set; }

    public ITransferContainerSystem? containers { get; set; }

    public IGardenAssignmentsService? assignments { get; set; }

    public ILog? log { get; set; }

    public FarmerController? Farmer => Person as FarmerController;

    /// <summary>
    /// Looked up from PlotId on each read, so it turns null once the idle state clears that id. The
    /// collect and seed states therefore keep their own copy.
    /// </summary>
    protected PlotZoneController? FarmerPlot =>
        Farmer?.PlotId is { Length: > 0 } plotId ? Need(zones, nameof(zones)).Find(plotId) as PlotZoneController : null;

    /// <summary>
    /// Frees the spot however the state ends, so an override must call this base method.
    /// </summary>
    protected override void OnExit()
    {
        base.OnExit();
        Farmer?.Slot?.FreeCurrentSlot();
    }
}
