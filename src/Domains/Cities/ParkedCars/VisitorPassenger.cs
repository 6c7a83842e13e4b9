using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>
/// The visitor a car brings. Out of the car it is a client of the cafe that first walks from its spot to the
/// sideway, listening to the client's navigation only for that walk; the client's own road waits for it to end.
/// When the client leaves the cafe, its road walks it back to the car (<see cref="IClientVehicle"/>) and it gets in.
/// </summary>
internal sealed class VisitorPassenger : IParkingElementPassenger, IPeopleNavigationEventsListener, IClientVehicle
{
    private readonly IClientsSpawnService _spawn;
    private ClientController? _client;
    private IParkingElementPassengerEventsListener? _listener;
    private IParkingElement? _element;
    private bool _arrived;

    public VisitorPassenger(IClientsSpawnService spawn)
    {
        _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));
    }

    public delegate VisitorPassenger Factory();

    public eVisitorPassengerPhase Phase { get; private set; } = eVisitorPassengerPhase.NONE;

    public ClientController? Client => _client;

    public IParkingElement? Element => _element;

    public int Id => _client?.Model.id ?? -1;

    /// <summary>True from the moment the client gets out until it has walked from its spot to the sideway.</summary>
    public bool IsArriving => _client != null && !_arrived && Phase is eVisitorPassengerPhase.GETTING_OUT or eVisitorPassengerPhase.MOVING_TO_DRIVEWAY;

    /// <summary>Beside the spot where the car stands, or the car itself when its spot shows no place to get in.</summary>
    public Vector3 ReturnPoint
    {
        get
        {
            if (_element?.GetSpot()?.Model.SpotView?.WalkPoint is { } walkPoint)
            {
                return walkPoint.Position;
            }

            return _element?.Transform?.Position ?? _client?.Position ?? Vector3.Zero;
        }
    }

    public void AddListener(IParkingElementPassengerEventsListener listener) => _listener = listener;

    public void RemoveListener(IParkingElementPassengerEventsListener listener)
    {
        if (ReferenceEquals(_listener, listener))
        {
            _listener = null;
        }
    }

    /// <summary>
    /// The car is about to let this passenger out: from now on its client is arriving, even while it is being made,
    /// so that its road waits from its very first step.
    /// </summary>
    public void BeginGettingOut() => Phase = eVisitorPassengerPhase.GETTING_OUT;

    public void SpawnAtPosition(Vector3 position, IParkingElement element)
    {
        _element = element;
        _client = _spawn.SpawnClient(client =>
        {
            _client = client;
            client.SetVehicleData(this);
        });
        _client?.Navigation?.Teleport(position, Quaternion.Identity);
    }

    public void MoveToDriveway(IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Phase = eVisitorPassengerPhase.MOVING_TO_DRIVEWAY;
        if (_client?.Navigation is not { } navigation || path.Count == 0)
        {
            // Nowhere to walk: the client is on the sideway already, and its road goes on.
            _arrived = true;
            return;
        }

        navigation.AddExternalEventsListener(this);
        navigation.MoveThrough(path);
    }

    public void PlayGetOutAnimation()
    {
        Phase = eVisitorPassengerPhase.GETTING_OUT;
        _listener?.OnGetOutAnimationFinished(this);
    }

    public void ReEnterVehicle() => Phase = eVisitorPassengerPhase.GOING_HOME;

    /// <summary>The client is back at the car: the car takes it in once.</summary>
    public void ReEnter()
    {
        if (Phase == eVisitorPassengerPhase.GOING_HOME)
        {
            return;
        }

        if (_element != null)
        {
            _element.ReEnterPassenger(this);
        }
        else
        {
            ReEnterVehicle();
        }
    }

    public void OnTargetPointReached(PeopleController person)
    {
        _client?.Navigation?.RemoveExternalEventsListener();
        if (Phase == eVisitorPassengerPhase.MOVING_TO_DRIVEWAY && !_arrived)
        {
            _arrived = true;
            _listener?.OnPathToDriveWayFinished(this);
        }
    }

    public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode)
    {
    }

    public void OnLookDirectionReached(PeopleController person)
    {
    }

    /// <summary>A walk that cannot go on ends the arrival where the client stands, so its road does not wait for ever.</summary>
    public void OnNavigationError(string errorMessage)
    {
        _client?.Navigation?.RemoveExternalEventsListener();
        if (Phase == eVisitorPassengerPhase.MOVING_TO_DRIVEWAY)
        {
            _arrived = true;
        }
    }
}
