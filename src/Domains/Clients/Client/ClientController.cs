using System.Collections;
using System.Globalization;
using System.Numerics;
using Cafe.Domains.Clients.Bubble;
using Cafe.Domains.Clients.Commands;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Modules.Bubbles;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Clients.Client;

/// <summary>
/// One customer on the road from the street to the counter, a table and home. The client's state machine
/// calls the road notifications; each turns into a state and into news for the events emitter. Waiters
/// deliver the ordered products into the client's own input storage.
/// </summary>
public class ClientController : CafePeopleController, IClientOrderEventsListener, IStorageDataProvider, IStorageEventsListener, IZoneQueueClient, IWaitingClient
{
    public const string ViewName = "CLIENT";
    public const string PEOPLE = "PEOPLE";
    public const float CrossFadeSeconds = 0.2f;

    private readonly ClientControllerServices _client;
    private IClientEventsListener? _externalListener;
    private IPeopleFx? _moneyFx;
    private IAlertBubbleView? _alertBubble;
    private IAlertBubbleView? _raisedAlert;
    private IClientVehicle? _vehicle;

    public ClientController(CafePeopleModel model, CafePeopleControllerServices services, ClientControllerServices client)
        : base(model, services)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
    }

    public ClientModel ClientModel { get; } = new();

    public FsmBlackboard Blackboard { get; } = new();

    public ClientQueueSubController? Queue { get; private set; }

    public ClientOrderSubController? Order { get; private set; }

    public ClientSatisfactionSubController? Satisfaction { get; private set; }

    public StorageContainer? Storage { get; private set; }

    public IClientOrderBubbleView? OrderBubble { get; private set; }

    public bool IsPriorityClient { get; set; }

    public bool IsTeleportedToQueueClient { get; set; }

    /// <summary>The client's one walk, run by its states one walk at a time; it goes with the client.</summary>
    internal ClientMovementCommand? KeptWalk { get; set; }

    /// <summary>The product categories the client came to order (an influencer's); empty for every other client.</summary>
    public IReadOnlyList<string> CustomOrder { get; private set; } = [];

    /// <summary>The car the client came in, until it has got in again; none for a client on foot.</summary>
    public IClientVehicle? Vehicle => _vehicle;

    public bool WorldIndicatorsEnabled { get; private set; }

    /// <summary>True while a locking animation plays; walks wait for it to end.</summary>
    public bool IsAnimationLocked { get; protected set; }

    public eClientState State => ClientModel.State;

    public ClientView? ClientView => CafeView?.GetComponent<ClientView>();

    public Vector3 Position => CafeView?.Position ?? Vector3.Zero;

    public StorageOwnership StorageOwnership => new(IdText, PEOPLE);

    public Transform? StorageBindingPoint => null;

    public SlotController? DeliveryManSlot => null;

    public SlotController? PickUpSlot => DeliveryManSlot;

    IQueueElement IZoneQueueClient.QueueElement => Queue ?? throw new InvalidOperationException(this + " is not initialized");

    bool IZoneQueueClient.IsQueueFinished => Queue?.Finished ?? true;

    eZoneQueueExit IZoneQueueClient.QueueExit => (eZoneQueueExit)(int)(Queue?.State ?? eClientQueueSubControllerState.FORCED_EXIT);

    void IZoneQueueClient.OnEnterQueue() => OnJoinedQueue();

    void IZoneQueueClient.StartQueue(ZoneQueueSubController queue) => Queue?.StartQueue(queue);

    float IWaitingClient.TimeWaiting => ClientModel.TimeWaiting;

    bool IWaitingClient.IsStorageAvailable => IsStorageAvailable();

    IReadOnlyList<string> IWaitingClient.OrderedProductIds => Order?.OrderedProductIds ?? [];

    /// <summary>A random deliver slot of the client's table, free or not, since a waiter may wait for it.</summary>
    public SlotController? PickDeliverSlot() =>
        Blackboard.Table?.Slots.GetRandomSlot(static slot => slot.Type == (int)eSlotType.DELIVER);

    public void SetExternalListener(IClientEventsListener? listener) => _externalListener = listener;

    /// <summary>What the client will order at the desk instead of a drawn drink and the counter's desserts.</summary>
    public void SetCustomOrder(IReadOnlyList<string> categoryIds)
    {
        ArgumentNullException.ThrowIfNull(categoryIds);
        CustomOrder = [.. categoryIds];
    }

    /// <summary>The client is a car's passenger: its way home leads back to that car.</summary>
    public void SetVehicleData(IClientVehicle vehicle)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        _vehicle = vehicle;
    }

    /// <summary>The car takes the client back; only once, so a car never hears of the same passenger twice.</summary>
    public void ReEnterVehicle()
    {
        var vehicle = _vehicle;
        _vehicle = null;
        vehicle?.ReEnter();
    }

    public void SetState(eClientState state)
    {
        ClientModel.State = state;
        Satisfaction?.UpdateState();
    }

    public void OnJoinedQueue() => SetState(eClientState.WAITING_QUEUE);

    public void OnExitedQueue() => SetState(eClientState.HEADING_TO_MAKE_ORDER);

    public void OnStartedOrder() => SetState(eClientState.MAKING_ORDER);

    public void OnFinishedOrder()
    {
        _client.Events.OnClientServedOnCounter(this);
        SetState(eClientState.HEADING_TO_TABLE);
        PlayMoneyFx();
        Order?.Pay();
    }

    public void OnReachedTable(bool emit)
    {
        SetState(eClientState.WAITING_PRODUCTS);
        ClientModel.TimeWaiting = 0f;
        if (emit)
        {
            _client.Events.OnClientSitDown(this);
        }
    }

    public void OnConsumedProducts()
    {
        Satisfaction?.OnConsumedProducts();
        _client.Events.OnClientConsumedProducts(this);
        SetState(eClientState.LEAVING);
        OnClientLeaves();
    }

    public void OnClientLeaves() => _externalListener?.OnClientLeaves(this);

    public void EnableWorldIndicators()
    {
        WorldIndicatorsEnabled = true;
        OrderBubble?.Enable();
        _alertBubble?.EnableWorldIndicators();
        _raisedAlert?.EnableWorldIndicators();
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        OrderBubble?.Disable();
        _alertBubble?.DisableWorldIndicators();
        _raisedAlert?.DisableWorldIndicators();
    }

    public void PlayMoneyFx()
    {
        if (CafeView is not { } view || _client.MoneyFxPool is not { } pool)
        {
            return;
        }

        if (_moneyFx == null)
        {
            _moneyFx = pool.Spawn();
            _moneyFx.Bind(view.alertsPivot);
        }

        _moneyFx.Show(null);
    }

    public void ShowStateBubble(eBubbleAlert alert)
    {
        if (CafeView is not { } view || _client.AlertBubbles is not { } pool)
        {
            return;
        }

        if (_alertBubble == null)
        {
            _alertBubble = pool.Spawn();
            _alertBubble.Initialize();
            _alertBubble.BindView(view.alertsPivot);
        }

        _ = _alertBubble.ShowOneshotAsync(alert);
    }

    /// <summary>
    /// A one-shot bubble bound under the client's view and raised above it, as the state machine shows one. The
    /// client keeps the bubble for its next alerts and gives it back to the pool when it is disposed, so a bubble
    /// never outlives its client under a view that the pool hands to someone else.
    /// </summary>
    public void ShowRaisedAlert(CreateAlertsUseCases alerts, eBubbleAlert alert, float height)
    {
        ArgumentNullException.ThrowIfNull(alerts);
        if (CafeView is not { } view || !WorldIndicatorsEnabled)
        {
            return;
        }

        if (_raisedAlert != null)
        {
            _ = _raisedAlert.ShowOneshotAsync(alert);
            return;
        }

        _raisedAlert = alerts.CreateAlert(alert, view.Transform);
        if (_raisedAlert is Component bubble)
        {
            bubble.Transform.Position += new Vector3(0f, height, 0f);
        }
    }

    /// <summary>Pauses the walk while a mood or a gesture plays, and resumes it once the time is over.</summary>
    public IEnumerator LockMovementAndPlayAnimation(string animationName, float duration)
    {
        var view = CafeView;
        var wasMoving = view?.IsMoving ?? false;
        view?.Walk?.Pause();
        if (view != null && wasMoving)
        {
            view.IsMoving = false;
        }

        if (view?.Animator is { } animator && animator.HasState(animationName))
        {
            animator.Play(animationName);
        }

        IsAnimationLocked = true;
        yield return new WaitForSeconds((int)(duration * 1000f) / 1000f);
        if (CafeView is { } still && ReferenceEquals(still, view))
        {
            still.Walk?.Resume();
            if (wasMoving)
            {
                still.IsMoving = true;
            }
        }

        IsAnimationLocked = false;
    }

    /// <summary>
    /// Runs a reaction over frames on the client's view; without a view there is nothing to animate, so its
    /// steps run at once and its waits are skipped.
    /// </summary>
    public void RunReaction(IEnumerator reaction)
    {
        ArgumentNullException.ThrowIfNull(reaction);
        if (CafeView is { } view && view.IsActiveAndEnabled)
        {
            view.StartRoutine(reaction);
            return;
        }

        RunAtOnce(reaction);
    }

    public void OnOrderCreated() => RefreshBubble();

    public void OnOrderUpdated() => RefreshBubble();

    public void OnProductReceived(string productId)
    {
        var multiplier = Order?.GetOrderProduct(productId)?.satisfactionMultiplier ?? 1f;
        Satisfaction?.OnProductReceived(multiplier);
        _client.Events.OnClientServedOnTable(this);
    }

    public int GetGlobalStorageCapacity() => Order?.OrderedProductIds.Count ?? 0;

    public int GetStorageCapacity(string itemType)
    {
        if (Order is not { } order)
        {
            return 0;
        }

        var count = 0;
        var ids = order.OrderedProductIds;
        for (var i = 0; i < ids.Count; i++)
        {
            if (string.Equals(ids[i], itemType, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    public bool IsStorageAvailable() => State == eClientState.WAITING_PRODUCTS && Order is { HasPendingProducts: true };

    public void OnAmountAdded(StorageContainer container, string itemType, int amount) => Order?.ReceiveProduct(itemType, amount);

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount) =>
        _client.Log.Error(ClientsLog.TAG, "Error: Client items should not be removed");

    public void OnContainerChanged(StorageContainer container)
    {
    }

    public void OnClear(StorageContainer container)
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        WorldIndicatorsEnabled = true;
        Storage = _client.Containers.Create(eStorageContainerType.Input, this, this);
        Order = _client.OrderFactory(this);
        Order.SetListeners(this);
        Satisfaction = _client.SatisfactionFactory(this);
        Satisfaction.Initialize();
        Queue = new ClientQueueSubController(this, _client.Log);
    }

    protected override void SpawnInWorldInternal()
    {
        base.SpawnInWorldInternal();
        if (CafeView is { } view)
        {
            view.movementSpeed = _client.Data.GetClientBaseSpeed();
            OrderBubble = ClientView?.GetOrderBubbleView();
            if (OrderBubble is ClientOrderBubbleView bubble)
            {
                // The views are pooled without an injector: the client hands its bubble the icons.
                bubble.iconService ??= _client.Icons;
            }

            OrderBubble?.Initialize();
        }

        Satisfaction?.SpawnInWorld();
        Navigation?.Teleport(_client.Data.SpawnPoint, Quaternion.Identity);
        _externalListener?.OnClientSpawned(this);
        if (CafeView is { } named)
        {
            named.SceneObject.Name = ViewName;
        }
    }

    protected override void DespawnFromWorldInternal()
    {
        // A view that goes away halfway (its machine stops with it) must not leave a desk, a seat or a
        // reservation held by nobody: the clean-up the road would have reached runs here instead.
        if (ClientCleanUp.HoldsAnything(this))
        {
            ClientCleanUp.Run(this, _client.Log);
        }

        // A car waits for its passenger: a client taken out of the world before it walked back gets in all the
        // same, so that its car drives away instead of standing in its spot for ever.
        ReEnterVehicle();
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

        if (OrderBubble != null && WorldIndicatorsEnabled)
        {
            OrderBubble.Tick(deltaTime);
        }

        Satisfaction?.Tick(deltaTime);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        if (Storage != null)
        {
            _client.Containers.Remove(Storage);
            Storage = null;
        }

        OrderBubble?.Dispose();
        OrderBubble = null;
        Satisfaction = null;
        if (_moneyFx != null)
        {
            _client.MoneyFxPool?.Despawn(_moneyFx);
            _moneyFx = null;
        }

        if (_alertBubble != null)
        {
            _alertBubble.Dispose();
            _client.AlertBubbles?.Despawn(_alertBubble);
            _alertBubble = null;
        }

        if (_raisedAlert != null)
        {
            _client.AlertBubbles?.Despawn(_raisedAlert);
            _raisedAlert = null;
        }

        IsAnimationLocked = false;
    }

    private static void RunAtOnce(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
        }
    }

    private void RefreshBubble()
    {
        if (Order != null)
        {
            OrderBubble?.RefreshOrder(Order.PendingProductItemIds);
        }
    }
}
