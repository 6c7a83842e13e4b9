/*
 * Runs a parking zone by joining a car queue, a spots sub-controller and a payment timer.
 * Initialize creates the sub-controllers, binding a view connects the queue to the scene, and a
 * refresh hands the visual model to the spots and lets their number grow. Each tick then moves at
 * most one car from the queue to a spot, advances the queue and counts down to the next payment.
 * The services decide amounts, intervals and how a queue element becomes a car, while this class
 * decides when they are asked.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Cities.Common;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Cities.Parking.Views;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Queues.Secondary;
using Cafe.Domains.Zones.Views;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Cities.Parking;

/// <summary>
/// The parking: its car line, its spots (their number grows with a global and a bonus), the dequeue of one car a
/// tick into a free drawn spot, and the periodic payment of the parked cars into the parking's tip jar.
/// </summary>
public sealed class ParkingZoneController : CafeZoneController, IQueueCapacity, IParkingZoneViewOwner
{
    public const string PARKING_INITIAL_SLOTS = "PARKING_INITIAL_SLOTS";
    public const int QueueCapacity = 10;

    private readonly IGlobalsSystem _globals;
    private readonly IParkingBonusesService _bonuses;
    private readonly IParkingElementService _elements;
    private readonly IParkingPaymentService _payment;
    private readonly IParkingPassengersPersistenceService _passengers;
    private readonly Func<ParkingZoneController, ParkingSpotsSubController> _createSpots;
    private readonly Func<CafeZoneQueueSubController> _createQueue;
    private ParkingSpotsSubController? _spotsSubController;
    private CafeZoneQueueSubController? _queueSubController;
    private ParkingZoneView? _parkingZoneView;
    /// <summary>
    /// Time left in the units of Tick's deltaTime; CheckPayment lowers it and ResetPaymentTimeLeft
    /// refills it.
    /// </summary>
    private float _timeLeftForPayment;

    public ParkingZoneController(
        CafeZoneModel model,
        CafeZoneControllerServices services,
        IGlobalsSystem globals,
        IParkingBonusesService bonuses,
        IParkingElementService elements,
        IParkingPaymentService payment,
        IParkingPassengersPersistenceService passengers,
        Func<ParkingZoneController, ParkingSpotsSubController> createSpots,
        Func<CafeZoneQueueSubController> createQueue)
        : base(model, services)
    {
        _globals = globals ?? throw new ArgumentNullException(nameof(globals));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _elements = elements ?? throw new ArgumentNullException(nameof(elements));
        _payment = payment ?? throw new ArgumentNullException(nameof(payment));
        _passengers = passengers ?? throw new ArgumentNullException(nameof(passengers));
        _createSpots = createSpots ?? throw new ArgumentNullException(nameof(createSpots));
        _createQueue = createQueue ?? throw new ArgumentNullException(nameof(createQueue));
    }

    public ParkingSpotsSubController? SpotsSubController => _spotsSubController;

    public CafeZoneQueueSubController? Queue => _queueSubController;

    public ParkingZoneView? ParkingView => _parkingZoneView;

    public float TimeLeftForPayment => _timeLeftForPayment;

    public override void Initialize()
    {
        base.Initialize();
        // The factory receives this zone because CreateSpots calls back into
        // GetParkingSlotsAmount, which relies only on services set in the constructor.
        _spotsSubController = _createSpots(this);
        _spotsSubController.CreateSpots();
        _queueSubController = _createQueue();
        ResetPaymentTimeLeft();
    }

    /// <summary>
    /// Both sub-controllers are set to null after disposal, so the null checks in Tick, refresh and
    /// saving turn later calls into no-ops or zeros.
    /// </summary>
    public override void Dispose()
    {
        _spotsSubController?.Dispose();
        _spotsSubController = null;
        _queueSubController?.Dispose();
        _queueSubController = null;
        base.Dispose();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        // Dequeues before the queue's own tick, so the queue advances with the car already gone.
        TryDequeue();
        _queueSubController?.Tick(deltaTime);
        CheckPayment(deltaTime);
    }

    /// <summary>
    /// The global gives the base and the bonus adds to it: 4 initial slots and a bonus of 2 make 6.
    /// ParkingBonusesService rounds its bonus down, so 2.7 also adds 2.
    /// </summary>
    public int GetParkingSlotsAmount() => _globals.GetInt(PARKING_INITIAL_SLOTS) + _bonuses.GetParkingSlotsAmountBonus(this);

    /// <summary>
    /// Reads the interval anew each time, so a changed interval takes effect from the next reset,
    /// not during the current countdown.
    /// </summary>
    public void ResetPaymentTimeLeft() => _timeLeftForPayment = GetTimeBetweenPayments();

    public float GetParkingIncomeMultiplier() => _bonuses.GetParkingProduceMoneyMultiplier(this);

    public float GetTimeBetweenPayments() => _payment.GetTimeBetweenPayments(this);

    public int GetCurrentQueueCapacity() => QueueCapacity;

    public void OnVisualModelInstantiated() => RefreshZoneLogic();

    /// <summary>
    /// The parked count is 0 when there is no spots sub-controller, that is before Initialize and
    /// after Dispose.
    /// </summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new ParkingPersistentData
    {
        parkedSpots = _spotsSubController?.GetParkedSpots() ?? 0,
        passengers = _passengers.GetPassengersToSave(),
    };

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        var zoneObject = (view as CafeZoneView)?.SceneObject;
        // Stays null when the view is not a CafeZoneView or has no scene object; the later steps
        // then skip the parking view.
        _parkingZoneView = zoneObject != null ? ParkingZoneView.On(zoneObject) : null;
        _parkingZoneView?.SetData(this);
        // Inactive children are searched too, so a queue view that is still hidden is found.
        var queueView = zoneObject?.GetComponentInChildren<QueueView>(includeInactive: true);
        if (CafeModel is { } model)
        {
            // Connects the queue only if Initialize has already created it; this zone is passed
            // along and implements IQueueCapacity with a fixed 10.
            _queueSubController?.Initialize(model, queueView, this);
        }

        RefreshQueueStatus();
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        if (_parkingZoneView?.VisualModel is { } visualModel)
        {
            // The model goes in before CreateSpots, whose own refresh then also gives the newly
            // added spots their views.
            _spotsSubController?.SetParkingVisualModel(visualModel);
        }

        _spotsSubController?.CreateSpots();
        RefreshQueueStatus();
    }

    /// <summary>
    /// Called after binding and after each refresh, since the zone may be built at either point. It
    /// only opens the queue and does not close it.
    /// </summary>
    private void RefreshQueueStatus()
    {
        if (IsBuilt)
        {
            _queueSubController?.OpenQueue();
        }
    }

    /// <summary>A car leaves the line only when a drawn spot is free for it, so no car is stranded between the two.</summary>
    private void TryDequeue()
    {
        // The spot check comes before Dequeue because dequeuing takes the car out of the line;
        // with no spot free the car keeps its place.
        if (_queueSubController is not { ElementsInQueue: > 0 } queue || _spotsSubController is not { } spots || spots.GetAvailableSpotsWithView() == 0)
        {
            return;
        }

        if (queue.Dequeue() is { } element && _elements.GetParkingElement(element) is { } parkingElement)
        {
            spots.AddParkingElementAndMoveToSpot(parkingElement);
        }
    }

    /// <summary>
    /// Pays at most once per tick. The timer restarts at the full interval and the overshoot is
    /// dropped: with an interval of 10, 0.1 left and a delta of 0.3, it pays at -0.2 and restarts
    /// at 10, not 9.8.
    /// </summary>
    private void CheckPayment(float deltaTime)
    {
        _timeLeftForPayment -= deltaTime;
        if (_timeLeftForPayment > 0f)
        {
            return;
        }

        _payment.DoParkingPayment(this);
        ResetPaymentTimeLeft();
    }
}
