using System.Numerics;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Client;

/// <summary>
/// One customer on the road from the street to the counter, a table and home. The client's state machine
/// calls the road notifications; each turns into a state and into news for the events emitter.
/// </summary>
public class ClientController : CafePeopleController
{
    public const string ViewName = "CLIENT";

    private readonly IClientsEventsEmitter _events;
    private readonly IClientsDataProvider _data;
    private readonly ILog _log;
    private IClientEventsListener? _externalListener;

    public ClientController(CafePeopleModel model, CafePeopleControllerServices services, IClientsEventsEmitter events, IClientsDataProvider data, ILog log)
        : base(model, services)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public ClientModel ClientModel { get; } = new();

    public FsmBlackboard Blackboard { get; } = new();

    public ClientQueueSubController? Queue { get; private set; }

    public bool IsPriorityClient { get; set; }

    public bool IsTeleportedToQueueClient { get; set; }

    public bool WorldIndicatorsEnabled { get; private set; }

    /// <summary>True while a locking animation plays; walks wait for it to end.</summary>
    public bool IsAnimationLocked { get; protected set; }

    public eClientState State => ClientModel.State;

    public void SetExternalListener(IClientEventsListener? listener) => _externalListener = listener;

    public void SetState(eClientState state) => ClientModel.State = state;

    public void OnJoinedQueue() => SetState(eClientState.WAITING_QUEUE);

    public void OnExitedQueue() => SetState(eClientState.HEADING_TO_MAKE_ORDER);

    public void OnStartedOrder() => SetState(eClientState.MAKING_ORDER);

    public void OnFinishedOrder()
    {
        _events.OnClientServedOnCounter(this);
        SetState(eClientState.HEADING_TO_TABLE);
    }

    public void OnReachedTable(bool emit)
    {
        SetState(eClientState.WAITING_PRODUCTS);
        ClientModel.TimeWaiting = 0f;
        if (emit)
        {
            _events.OnClientSitDown(this);
        }
    }

    public void OnConsumedProducts()
    {
        _events.OnClientConsumedProducts(this);
        SetState(eClientState.LEAVING);
        OnClientLeaves();
    }

    public void OnClientLeaves() => _externalListener?.OnClientLeaves(this);

    public void EnableWorldIndicators() => WorldIndicatorsEnabled = true;

    public void DisableWorldIndicators() => WorldIndicatorsEnabled = false;

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        WorldIndicatorsEnabled = true;
        Queue = new ClientQueueSubController(this, _log);
    }

    protected override void SpawnInWorldInternal()
    {
        base.SpawnInWorldInternal();
        if (CafeView is { } view)
        {
            view.movementSpeed = _data.GetClientBaseSpeed();
        }

        Navigation?.Teleport(_data.SpawnPoint, Quaternion.Identity);
        _externalListener?.OnClientSpawned(this);
        if (CafeView is { } named)
        {
            named.SceneObject.Name = ViewName;
        }
    }

    protected override void DespawnFromWorldInternal()
    {
        _externalListener?.OnClientDespawned(this);
        base.DespawnFromWorldInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (ClientModel.State == eClientState.WAITING_PRODUCTS)
        {
            ClientModel.TimeWaiting += deltaTime;
        }
    }
}
