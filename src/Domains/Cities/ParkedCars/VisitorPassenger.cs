using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>
/// The visitor a car brings. Out of the car it is a client of the cafe that first walks from its spot to the
/// sideway; when the client leaves the cafe it walks back to its spot and gets in again. It listens to the
/// client's navigation only for these two walks and lets go of it at their end, so the client's own road is
/// never left without its listener.
/// </summary>
public sealed class VisitorPassenger : IParkingElementPassenger, IPeopleNavigationEventsListener
{
    private readonly ClientsSpawnUseCases _spawn;
    private readonly IClientsSystem _clients;
    private ClientController? _client;
    private IParkingElementPassengerEventsListener? _listener;
    private IParkingElement? _element;
    private bool _walkingBack;
    private bool _arrived;

    public VisitorPassenger(ClientsSpawnUseCases spawn, IClientsSystem clients)
    {
        _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));
        _clients = clients ?? throw new ArgumentNullException(nameof(clients));
    }

    public delegate VisitorPassenger Factory();

    public eVisitorPassengerPhase Phase { get; private set; } = eVisitorPassengerPhase.NONE;

    public ClientController? Client => _client;

    public IParkingElement? Element => _element;

    public int Id => _client?.Model.id ?? -1;

    /// <summary>True from the moment the client appears until it has walked from its spot to the sideway.</summary>
    public bool IsArriving => _client != null && !_arrived && Phase is eVisitorPassengerPhase.GETTING_OUT or eVisitorPassengerPhase.MOVING_TO_DRIVEWAY;

    public bool IsWalkingBack => _walkingBack;

    public void AddListener(IParkingElementPassengerEventsListener listener) => _listener = listener;

    public void RemoveListener(IParkingElementPassengerEventsListener listener)
    {
        if (ReferenceEquals(_listener, listener))
        {
            _listener = null;
        }
    }

    public void SpawnAtPosition(Vector3 position, IParkingElement element)
    {
        _element = element;
        _client = _spawn.SpawnClient();
        _client?.Navigation?.Teleport(position, Quaternion.Identity);
    }

    public void MoveToDriveway(IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Phase = eVisitorPassengerPhase.MOVING_TO_DRIVEWAY;
        if (_client?.Navigation is not { } navigation)
        {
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

    /// <summary>
    /// Once the client has finished in the cafe it walks back to its spot. Called every tick by the parking for
    /// its parked cars; does nothing before the client leaves or while it is still arriving.
    /// </summary>
    public void CheckReturn()
    {
        if (_walkingBack || Phase == eVisitorPassengerPhase.GOING_HOME || _client is not { } client)
        {
            return;
        }

        // A client gone from the cafe by its own road is home already: the car need not wait for it.
        if (!_clients.TryGetClient(client.Id, out _))
        {
            _element?.ReEnterPassenger(this);
            return;
        }

        if (client.State != eClientState.LEAVING || _element?.GetSpot() is not { } spot || client.Navigation is not { } navigation)
        {
            return;
        }

        // A client that leaves has long finished its walk from the driveway, whoever moved it last.
        _arrived = true;
        _walkingBack = true;
        navigation.AddExternalEventsListener(this);
        navigation.MoveThrough(spot.CreatePathFromSidewayToSpot());
    }

    public void OnTargetPointReached(PeopleController person)
    {
        var navigation = _client?.Navigation;
        navigation?.RemoveExternalEventsListener();
        if (_walkingBack)
        {
            _walkingBack = false;
            var client = _client;
            _element?.ReEnterPassenger(this);
            if (client != null)
            {
                _clients.RemoveClient(client);
            }

            return;
        }

        if (Phase == eVisitorPassengerPhase.MOVING_TO_DRIVEWAY)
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

    public void OnNavigationError(string errorMessage)
    {
    }
}
