/*
 * Runs one car's parking visit as a phase machine. The parking's calls start a drive or an
 * animation and set the phase; the vehicle's callbacks then read that phase to decide which ending
 * to report to the listener, so the next step can be started. The spot supplies the walking paths
 * and the view that decides between drawn and underground parking. Passengers report to the car
 * through its own listener methods, and the car passes their exit and return on to the parking.
 */
using System.Collections;
using System.Numerics;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>
/// A car in the parking: drives to its spot, parks in (at a drawn spot or underground), lets its one passenger
/// out, waits for it, parks out and drives to the exit, where it is removed. Calls in the wrong phase are ignored.
/// </summary>
internal sealed class VehicleParkingElement : IParkingElement, IParkingElementPassengerEventsListener, IVehicleNavigationEventsListener, IVehicleAnimationEventsListener
{
    public const string PARK_DIRECTION = "parkDirection";
    public const string PARK_IN = "parkIn";
    public const string PARK_IN_INSTANTLY = "parkInInstantly";
    public const string PARK_OUT = "parkOut";
    public const string IS_UNDERGROUND = "isUnderground";
    /// <summary>
    /// Seconds that DropOut waits after each passenger.
    /// </summary>
    public const float PassengersDelay = 0.5f;

    private readonly IVehicleController _vehicleController;
    private readonly IVehiclesSystem _vehicles;
    private readonly Func<VisitorPassenger> _createPassenger;
    private readonly ILog _log;
    /// <summary>
    /// DropOutPassengers replaces this list with a new one, while AddPassenger extends it.
    /// </summary>
    private List<IParkingElementPassenger> _passengers = [];
    private eParkingElementPhase _phase = eParkingElementPhase.None;
    private SpotController? _spot;
    /// <summary>
    /// Holds a single listener; setting another one replaces it.
    /// </summary>
    private IParkingElementEventsListener? _parkingElementListener;

    public VehicleParkingElement(IVehicleController vehicle, IVehiclesSystem vehicles, Func<VisitorPassenger> createPassenger, ILog log)
    {
        _vehicleController = vehicle ?? throw new ArgumentNullException(nameof(vehicle));
        _vehicles = vehicles ?? throw new ArgumentNullException(nameof(vehicles));
        _createPassenger = createPassenger ?? throw new ArgumentNullException(nameof(createPassenger));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IVehicleController Vehicle => _vehicleController;

    public string Id => _vehicleController.Model.Id;

    public eParkingElementPhase Phase => _phase;

    public Transform? Transform => _vehicleController.View?.Transform;

    public IReadOnlyList<IParkingElementPassenger> Passengers => _passengers;

    /// <summary>
    /// A passenger counts as inside in the phase GOING_HOME, which ReEnterVehicle sets. With no
    /// passengers the answer is true.
    /// </summary>
    public bool AreAllPassengersInside
    {
        get
        {
            foreach (var passenger in _passengers)
            {
                if (passenger.Phase != eVisitorPassengerPhase.GOING_HOME)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void SetSpot(SpotController spot) => _spot = spot;

    /// <summary>
    /// A spot other than the current one is ignored, so a late release cannot clear a newer
    /// assignment.
    /// </summary>
    public void RemoveSpot(SpotController spot)
    {
        if (ReferenceEquals(_spot, spot))
        {
            _spot = null;
        }
    }

    public SpotController? GetSpot() => _spot;

    public void SetListener(IParkingElementEventsListener listener) => _parkingElementListener = listener;

    public void RemoveListener(IParkingElementEventsListener listener)
    {
        if (ReferenceEquals(_parkingElementListener, listener))
        {
            _parkingElementListener = null;
        }
    }

    public void MoveToSpot(IReadOnlyList<Vector3> path)
    {
        // No method sets the phase back to None, so an element drives in at most once.
        if (_phase != eParkingElementPhase.None)
        {
            return;
        }

        // The phase is set before driving because OnTargetPointReached reads it to know which
        // drive has ended.
        _phase = eParkingElementPhase.MovingToSpot;
        Drive(path);
    }

    public void MoveToExit(IReadOnlyList<Vector3> path)
    {
        // The phase is still ParkOut after that animation has ended, so the listener can call this
        // from OnParkOutAnimationFinished.
        if (_phase != eParkingElementPhase.ParkOut)
        {
            return;
        }

        _phase = eParkingElementPhase.MovingToExit;
        Drive(path);
    }

    public void ParkIn()
    {
        if (_phase != eParkingElementPhase.MovingToSpot)
        {
            return;
        }

        var animation = _vehicleController.AnimationSubController;
        // Set before the trigger, since OnAnimationFinished acts on the phase it finds.
        _phase = eParkingElementPhase.ParkIn;
        // A missing spot or spot view is handled as a drawn spot. An underground one has no side
        // to turn to, so its direction is 0.
        if (_spot?.Model.SpotView is { IsUnderground: true })
        {
            animation.SetFloat(PARK_DIRECTION, 0f);
            animation.EnableBool(IS_UNDERGROUND, null);
        }
        else
        {
            if (_vehicleController.View is { } view)
            {
                // The side is worked out from world X alone, without the car's heading, so the car
                // is first put at a fixed rotation.
                view.Rotation = Quaternion.Identity;
            }

            animation.Disablebool(IS_UNDERGROUND, null);
            animation.SetFloat(PARK_DIRECTION, ParkDirection());
        }

        animation.SetTrigger(PARK_IN, this);
    }

    public void ParkInInstantly()
    {
        var animation = _vehicleController.AnimationSubController;
        // There is no phase check here: the car becomes Parked from whatever phase it was in.
        // OnAnimationFinished ignores Parked, so the listener gets no OnParkInAnimationFinished
        // for this way of parking.
        _phase = eParkingElementPhase.Parked;
        var spotView = _spot?.Model.SpotView;
        if (spotView?.InPoint is { } inPoint)
        {
            // The car is moved first because ParkDirection measures from where the view stands. An
            // underground car keeps this rotation; for a drawn spot it is reset below.
            _vehicleController.NavigationSubController.Teleport(inPoint.Position, inPoint.Rotation);
        }

        if (spotView is { IsUnderground: true })
        {
            animation.EnableBool(IS_UNDERGROUND, null);
            animation.SetFloat(PARK_DIRECTION, 0f);
        }
        else
        {
            if (_vehicleController.View is { } view)
            {
                view.Rotation = Quaternion.Identity;
            }

            animation.Disablebool(IS_UNDERGROUND, null);
            animation.SetFloat(PARK_DIRECTION, ParkDirection());
        }

        animation.SetTrigger(PARK_IN_INSTANTLY, this);
    }

    public void ParkOut()
    {
        if (_phase != eParkingElementPhase.Parked)
        {
            // A call in the wrong phase changes nothing, but here it is also logged as an error.
            _log.Error(ParkingLog.Tag, "Trying to park out but the actual phase is " + _phase);
            return;
        }

        // An underground car comes up at the spot's out point; a car at a drawn spot, or without
        // an out point, starts from where it stands.
        if (_spot?.Model.SpotView is { IsUnderground: true, OutPoint: { } outPoint })
        {
            _vehicleController.NavigationSubController.Teleport(outPoint.Position, outPoint.Rotation);
        }

        _phase = eParkingElementPhase.ParkOut;
        _vehicleController.AnimationSubController.SetTrigger(PARK_OUT, this);
    }

    public void DropOutPassengers()
    {
        var passenger = _createPassenger();
        // The car must listen before the routine runs, because VisitorPassenger reports the end of
        // getting out from within PlayGetOutAnimation.
        passenger.AddListener(this);
        _passengers = [passenger];
        // The routine runs on the view, so without one the passenger is listed but not spawned.
        if (_vehicleController.View is not { } view)
        {
            return;
        }

        view.StartRoutine(DropOut());
        view.TurnOffEngine();
    }

    /// <summary>
    /// Only lists the passenger and listens to it; spawning is left to the caller, as the
    /// simulation does just before this call.
    /// </summary>
    public void AddPassenger(IParkingElementPassenger passenger)
    {
        ArgumentNullException.ThrowIfNull(passenger);
        passenger.AddListener(this);
        _passengers.Add(passenger);
    }

    public void ReEnterPassenger(IParkingElementPassenger passenger)
    {
        ArgumentNullException.ThrowIfNull(passenger);
        // The passenger changes phase before the listener is told, so AreAllPassengersInside
        // already counts it when the listener asks.
        passenger.ReEnterVehicle();
        _parkingElementListener?.OnPassengerReEnterVehicle(passenger, this);
        _vehicleController.View?.TurnOnEngine();
    }

    public void RemoveAllPassengers() => _passengers.Clear();

    /// <summary>
    /// A VisitorPassenger has the id -1 until its client exists, so it is found by client id only
    /// once spawned.
    /// </summary>
    public IParkingElementPassenger? GetPassenger(int id)
    {
        foreach (var passenger in _passengers)
        {
            if (passenger.Id == id)
            {
                return passenger;
            }
        }

        return null;
    }

    /// <summary>
    /// Takes the car out of the vehicles system by its id; the element's own fields are left as
    /// they are.
    /// </summary>
    public void Dispose() => _vehicles.RemoveVehicle(Id);

    public int GetPassengersAmount() => _passengers.Count;

    public void OnGetOutAnimationFinished(IParkingElementPassenger passenger)
    {
        ArgumentNullException.ThrowIfNull(passenger);
        // Without a spot the path is empty, which VisitorPassenger takes as having arrived
        // already.
        passenger.MoveToDriveway(_spot?.CreatePathFromSpotToSideway() ?? []);
    }

    public void OnPathToDriveWayFinished(IParkingElementPassenger passenger)
    {
        ArgumentNullException.ThrowIfNull(passenger);
        // The car stops listening here, as the walk to the sideway is the last thing it needs to
        // hear from this passenger.
        passenger.RemoveListener(this);
        _parkingElementListener?.OnPassengerOutOfParking(passenger);
    }

    public void OnTargetPointReached(IVehicleController vehicle)
    {
        // One callback serves both drives, so the phase tells which one ended; in other phases it
        // is ignored.
        switch (_phase)
        {
            case eParkingElementPhase.MovingToSpot:
                _parkingElementListener?.OnMoveToSpotPathFinished(this);
                break;
            case eParkingElementPhase.MovingToExit:
                _parkingElementListener?.OnMoveToExitPathFinished(this);
                break;
        }
    }

    public void OnAnimationFinished()
    {
        switch (_phase)
        {
            case eParkingElementPhase.ParkIn:
                // The car is Parked before the listener hears of it, so a ParkOut called from
                // within that report is accepted.
                _phase = eParkingElementPhase.Parked;
                _parkingElementListener?.OnParkInAnimationFinished(this);
                break;
            case eParkingElementPhase.ParkOut:
                // The phase stays ParkOut, the only one from which MoveToExit starts.
                _parkingElementListener?.OnParkOutAnimationFinished(this);
                break;
        }
    }

    /// <summary>1 when the spot's parked point lies to the right of the car, else -1.</summary>
    public static float ParkDirection(Vector3 carPosition, Vector3 parkedPoint) => IsPointToRight(carPosition, parkedPoint) ? 1f : -1f;

    /// <summary>The vector from the point to the car; one of length 1e-5 or less counts as zero, not to the right.</summary>
    public static bool IsPointToRight(Vector3 carPosition, Vector3 point)
    {
        // Only the sign of X decides: a car at X 5 and a point at X 3 give a delta of 2 and true,
        // so ParkDirection is 1; swapped, they give -1. Y and Z count only towards the length.
        var delta = carPosition - point;
        var length = delta.Length();
        return length > 1e-5f && delta.X / length > 0f;
    }

    private float ParkDirection()
    {
        // Without a parked point or a view there is nothing to compare, and the side defaults to
        // -1.
        if (_spot?.Model.SpotView?.ParkedPoint is not { } parked || _vehicleController.View is not { } view)
        {
            return -1f;
        }

        return ParkDirection(view.Position, parked.Position);
    }

    private void Drive(IReadOnlyList<Vector3> path)
    {
        var navigation = _vehicleController.NavigationSubController;
        // Listening starts before the move, so that even a path that ends at once is reported.
        navigation.AddExternalEventsListener(this);
        navigation.MoveThroughPath(path);
    }

    private IEnumerator DropOut()
    {
        var path = _spot?.CreatePathFromSpotToSideway();
        // The passenger appears at the first point of its walk to the sideway, else at the car,
        // else at the origin.
        var spawn = path is { Count: > 0 } ? path[0] : Transform?.Position ?? Vector3.Zero;
        // Works on a copy, because the list may be cleared during the wait and changing it would
        // break the loop.
        foreach (var passenger in _passengers.ToList())
        {
            (passenger as VisitorPassenger)?.BeginGettingOut();
            // Spawning comes before the animation call, which for a VisitorPassenger starts the
            // walk straight away and needs its client to exist.
            passenger.SpawnAtPosition(spawn, this);
            passenger.PlayGetOutAnimation();
            yield return new WaitForSeconds(PassengersDelay);
        }
    }
}
