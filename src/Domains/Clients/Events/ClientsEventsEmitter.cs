using Cafe.Domains.Clients.Primary;
using System.Globalization;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Events;

/// <summary>
/// What the road tells the rest of the game: sales and service statistics for the quests, event points in an
/// event city, the waiters' wake-up call when a client sits down, and a happy client's tip into the room's jar.
/// </summary>
internal sealed class ClientsEventsEmitter(
    IUpdateQuestsService quests,
    IClientsWaiters waiters,
    IClientsTipEffects tipEffects,
    IClientRotatingEventsService rotatingEvents,
    ILog log) : IClientsEventsEmitter
{
    public const string SALES_ = "SALES_";
    public const string CLIENTS_SERVED_ON_COUNTER = ClientsStatistics.CLIENTS_SERVED_ON_COUNTER;
    public const string CLIENTS_SERVED_ON_TABLE = ClientsStatistics.CLIENTS_SERVED_ON_TABLE;
    public const string CLIENTS_SATISFACTION_HAPPY = ClientsStatistics.CLIENTS_SATISFACTION_HAPPY;
    public const string EXIT_IDLE = "EXIT_IDLE";

    private readonly StatisticNames _salesStatistics = new(SALES_);

    public void OnClientServedOnCounter(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        if (client.Order?.CurrentOrder is not { } order)
        {
            log.Error(ClientsLog.TAG, "client with id = " + client.Id.ToString(CultureInfo.InvariantCulture) + " has no order!");
            return;
        }

        var points = 0;
        var lines = order.Products;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            quests.AddQuestStatisticValue(_salesStatistics.For(line.categoryId), 1);
            points += line.eventPoints;
        }

        quests.AddQuestStatisticValue(CLIENTS_SERVED_ON_COUNTER, 1);
        if (rotatingEvents.IsValidEventCity)
        {
            rotatingEvents.AddBaseEventPoints(points);
        }
    }

    public void OnClientSitDown(ClientController client) => waiters.SendToHiredWaiters(EXIT_IDLE);

    public void OnClientServedOnTable(ClientController client) => quests.AddQuestStatisticValue(CLIENTS_SERVED_ON_TABLE, 1);

    public void OnClientConsumedProducts(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        if (client.Satisfaction is not { IsHappy: true } || client.Order is not { } order)
        {
            return;
        }

        quests.AddQuestStatisticValue(CLIENTS_SATISFACTION_HAPPY, 1);
        var position = client.CafeView?.alertsPivot.Position ?? client.Position;

        // Fixed now: what the client's order or bonuses become while the tip flies does not change it.
        var tip = order.CalculateTipAmount();
        tipEffects.ShowTipEffect(position, () => order.LeaveTip(tip));
    }
}
