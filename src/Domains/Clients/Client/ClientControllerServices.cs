using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Client;

/// <summary>What every client is made with: its collaborators and the factories of its order and satisfaction.</summary>
public sealed class ClientControllerServices
{
    public required IClientsEventsEmitter Events { get; init; }

    public required IClientsDataProvider Data { get; init; }

    public required ILog Log { get; init; }

    public required ITransferContainerSystem Containers { get; init; }

    public required Func<ClientController, ClientOrderSubController> OrderFactory { get; init; }

    public required Func<ClientController, ClientSatisfactionSubController> SatisfactionFactory { get; init; }

    /// <summary>The effect pool bound as "money"; none where effects are not shown.</summary>
    public IPeopleFxPool? MoneyFxPool { get; init; }

    /// <summary>None where no bubbles are shown.</summary>
    public IAlertBubbleViewPool? AlertBubbles { get; init; }

    /// <summary>The icons the order bubble shows; none draws every product in a colour of its own.</summary>
    public IUIIconService? Icons { get; init; }
}
