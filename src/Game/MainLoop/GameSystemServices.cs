/*
 * Bundles the services so that GameSystem takes one constructor argument instead of dozens. It has
 * no logic: the members are required and init-only, so code that creates it must set each one, and
 * none can be swapped afterwards. Adding a member here does not make the main loop use it; its
 * calls have to be written into GameSystem's Initialize, Tick and Dispose as needed.
 */
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.Economy;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.People;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.Shell;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.Ports.Zones;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.Time;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.MainLoop;

/// <summary>
/// Every service the main loop drives, one per domain. The container fills each required member and fails naming
/// the one it cannot resolve; the services belong to the container, not to the main loop.
/// </summary>
public sealed class GameSystemServices
{
    /// <summary>
    /// Its Dispose returns a task, unlike the others', which is why the main loop's own Dispose is
    /// asynchronous.
    /// </summary>
    public required ICitySystem City { get; init; }

    public required ICafeCameraGameService Camera { get; init; }

    public required IZonesGameService Zones { get; init; }

    /// <summary>
    /// Used by SaveGame alone; the main loop neither initialises, ticks nor disposes it.
    /// </summary>
    public required ISaveService Save { get; init; }

    /// <summary>
    /// Has no Dispose call in the main loop: EndJob and Reset take its place in tear-down, and
    /// EndJob and Finish when the component is destroyed.
    /// </summary>
    public required IUnitWalkSystem Walk { get; init; }

    public required IPeopleRandomizerGameService Randomizer { get; init; }

    public required IDeckSystem Decks { get; init; }

    public required IPeopleGameService People { get; init; }

    public required ICurrencyGameService Currency { get; init; }

    public required IClientsGameService Clients { get; init; }

    public required IVehiclesGameService Vehicles { get; init; }

    public required IEmployeesGameService Employees { get; init; }

    /// <summary>
    /// Needs StartService on top of Initialize; StartGame calls it before play begins.
    /// </summary>
    public required IBuildersGameService Builders { get; init; }

    public required IGameStatisticsService Statistics { get; init; }

    public required IQuestsGameService Quests { get; init; }

    /// <summary>
    /// Separate from Quests and called only at the end of StartGame, once IsPlaying is true.
    /// </summary>
    public required IUpdateQuestsService QuestStatistics { get; init; }

    /// <summary>
    /// Initialised last and disposed last, so the other services are set up before it and torn down
    /// before it; in a tick it comes second, right after Time.
    /// </summary>
    public required IUIGameService UI { get; init; }

    public required IImprovementsGameService Improvements { get; init; }

    public required ISuppliersGameService Suppliers { get; init; }

    public required IInvestigationsGameService Investigations { get; init; }

    public required IRequirementsGameService Requirements { get; init; }

    public required IGardenGameService Garden { get; init; }

    public required IKitchenGameService Kitchen { get; init; }

    public required IResourceEffectsGameService ResourceEffects { get; init; }

    public required ITipJarEffectsGameService TipJarEffects { get; init; }

    public required IEmployeeDraftGameService EmployeeDraft { get; init; }

    public required IWaitersGameService Waiters { get; init; }

    public required IInfluencersGameService Influencers { get; init; }

    public required IOvenGameService Oven { get; init; }

    public required IVipsGameService Vips { get; init; }

    public required IVideosGameService Videos { get; init; }

    public required IPremiumEmployeesGameService PremiumEmployees { get; init; }

    public required ITipJarGameService TipJars { get; init; }

    public required ITransfersGameService Transfers { get; init; }

    public required IDeliveryGameService Delivery { get; init; }

    public required IRotatingEventsGameService RotatingEvents { get; init; }

    public required IDecorationGameService Decorations { get; init; }

    /// <summary>
    /// Set up in two steps: Initialize with the other services, then InitializeScene from
    /// StartGame.
    /// </summary>
    public required IManagersGameService Managers { get; init; }

    /// <summary>
    /// Only told of a new session, once per StartGame; Resume adds none.
    /// </summary>
    public required ISessionsGameService Sessions { get; init; }

    public required ISelectService Select { get; init; }

    public required ITutorialsSystem Tutorials { get; init; }

    /// <summary>
    /// Ticked before every other service, so those that follow in the same frame run after time has
    /// advanced. The main loop neither initialises nor disposes it.
    /// </summary>
    public required ITimeService Time { get; init; }

    public required ITimedJobsSystem TimedJobs { get; init; }

    /// <summary>
    /// Not ticked: the main loop polls IsDirty at the end of a tick and calls Rebuild from a
    /// routine.
    /// </summary>
    public required IPathfindingSystem Pathfinding { get; init; }

    public required INewsGameService News { get; init; }

    public required IItemInventoryGameService ItemInventory { get; init; }

    public required IElementsDisplayerSystem ElementsDisplayer { get; init; }

    public required IDummiesGameService Dummies { get; init; }
}
