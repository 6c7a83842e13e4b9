using Cafe.Domains.Clients.Client;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Orders;

/// <summary>
/// A client's order from the desk to the clean-up: what it ordered, what is still to be delivered, and who
/// served it. The last delivery tells the client's state machine that the waiting is over.
/// </summary>
public sealed class ClientOrderSubController
{
    public const string END_WAITING = "END_WAITING";

    private readonly ClientController _client;
    private readonly Func<IClientsOrderService> _serviceFactory;
    private IClientsOrderService? _service;
    private readonly ILog _log;
    private readonly List<string> _ordered = [];
    private readonly List<string> _pending = [];
    private readonly List<int> _attending = [];
    private readonly Dictionary<string, int> _pendingByVisual;
    private IClientOrderEventsListener? _listener;

    /// <summary>The service is asked for at first use, so that a client can exist where nothing is sold (a tool, a test).</summary>
    public ClientOrderSubController(ClientController client, Func<IClientsOrderService> service, ILog log)
        : this(client, service, log, new Dictionary<string, int>(StringComparer.Ordinal))
    {
    }

    /// <summary>
    /// With the counts of <see cref="PendingProductItemIds"/> written into <paramref name="pendingCounts"/>, which the
    /// clients may share: each read writes it afresh and its reader takes what it needs at once.
    /// </summary>
    public ClientOrderSubController(ClientController client, Func<IClientsOrderService> service, ILog log, Dictionary<string, int> pendingCounts)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _serviceFactory = service ?? throw new ArgumentNullException(nameof(service));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _pendingByVisual = pendingCounts ?? throw new ArgumentNullException(nameof(pendingCounts));
    }

    public ClientOrder? CurrentOrder { get; private set; }

    private IClientsOrderService Service => _service ??= _serviceFactory();

    public bool HasOrder => CurrentOrder != null;

    public IReadOnlyList<string> OrderedProductIds => _ordered;

    public IReadOnlyList<string> PendingProductIds => _pending;

    public IReadOnlyList<int> AttendingEmployees => _attending;

    public bool HasPendingProducts => _pending.Count > 0;

    /// <summary>
    /// Pending lines counted by what the bubble shows, in order of first appearance; written afresh at each read (of
    /// any client sharing the counts), so it is read at once, never kept.
    /// </summary>
    public IReadOnlyDictionary<string, int> PendingProductItemIds
    {
        get
        {
            _pendingByVisual.Clear();
            for (var i = 0; i < _pending.Count; i++)
            {
                var visual = CurrentOrder?.GetProduct(_pending[i])?.visualId ?? _pending[i];
                _pendingByVisual[visual] = _pendingByVisual.GetValueOrDefault(visual) + 1;
            }

            return _pendingByVisual;
        }
    }

    public ClientOrderProduct? GetOrderProduct(string id) => CurrentOrder?.GetProduct(id);

    public void AddAttendingEmployee(int employeeId, string employeeType) => _attending.Add(employeeId);

    public void SetListeners(IClientOrderEventsListener? listener) => _listener = listener;

    public void MakeOrder() => SetOrder(Service.CreateOrder(_client));

    public void SetOrder(ClientOrder? order)
    {
        if (CurrentOrder != null)
        {
            _log.Error(ClientsLog.TAG, "client alread has an active order");
            return;
        }

        if (order == null)
        {
            _log.Error(ClientsLog.TAG, "tried to set a null order");
            return;
        }

        CurrentOrder = order;
        _ordered.Clear();
        var lines = order.Products;
        for (var i = 0; i < lines.Count; i++)
        {
            _ordered.Add(lines[i].id);
        }

        _pending.Clear();
        _pending.AddRange(_ordered);
        _listener?.OnOrderCreated();
    }

    public void ReceiveProduct(string productId, int amount)
    {
        if (amount == 0)
        {
            _log.Error(ClientsLog.TAG, "tried to receive 0 units of " + productId);
            return;
        }

        if (!_pending.Remove(productId))
        {
            _log.Error(ClientsLog.TAG, "tried to receive a product with id = " + productId + " but it was not part of the order");
            return;
        }

        _listener?.OnOrderUpdated();
        for (var i = 0; i < amount; i++)
        {
            _listener?.OnProductReceived(productId);
        }

        if (_pending.Count == 0)
        {
            _client.SendEvent(END_WAITING);
        }
    }

    public void Pay()
    {
        if (CurrentOrder is not { } order)
        {
            _log.Error(ClientsLog.TAG, "client has no order");
            return;
        }

        Service.Pay(_client, order);
    }

    public double CalculateTipAmount() => CurrentOrder is { } order ? Service.CalculateTip(_client, order) : 0d;

    public void LeaveTip(double tipAmount) => Service.LeaveTip(tipAmount);

    public void RequestRefund()
    {
        if (CurrentOrder is not { } order)
        {
            _log.Error(ClientsLog.TAG, "client has no order");
            return;
        }

        var refund = new List<ClientOrderProduct>();
        var lines = order.Products;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (_pending.Contains(line.id))
            {
                refund.Add(new ClientOrderProduct { id = line.id, visualId = line.visualId, categoryId = line.categoryId, amount = 1, costPerItem = line.costPerItem });
            }
        }

        if (refund.Count == 0)
        {
            _log.Warning(ClientsLog.TAG, "no products to refund!");
            return;
        }

        Service.Refund(_client, refund);
    }

    public void ClearOrder()
    {
        _ordered.Clear();
        _pending.Clear();
        _attending.Clear();
        _listener?.OnOrderUpdated();
        Service.CancelReservations(_client);
        CurrentOrder = null;
    }
}
