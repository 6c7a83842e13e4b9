using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>The multipliers of what a client pays, tips and feels, from its place and the staff who served it.</summary>
internal sealed class ClientsBonusesService(IEmployeesSystem employees, IBonusesSystem bonuses, Func<ClientController, ClientOrderSubController?> orders)
    : IClientsBonusesService
{
    public const string MODIFY_PRODUCE_MONEY = "MODIFY_PRODUCE_MONEY";
    public const string MODIFY_TIPS = "MODIFY_TIPS";
    public const string MODIFY_SATISFACTION = "MODIFY_SATISFACTION";
    public const string ON_ATTENDED_ON_COUNTER = ClientSatisfactionEvents.ON_ATTENDED_ON_COUNTER;
    public const string ON_SIT_ON_TABLE = ClientSatisfactionEvents.ON_SIT_ON_TABLE;
    public const string SATISFACTION_AMOUNT = "SATISFACTION_AMOUNT";

    /// <summary>The counter's prices, bought as its improvement, and the serving staff's money traits raise what is paid.</summary>
    public float GetPayMultiplier(ClientController client) =>
        1f + (client.Blackboard.Desk?.GetProduceMoneyBonus() ?? 0f) + Attending(client, MODIFY_PRODUCE_MONEY);

    public float GetTipAmountMultiplier(ClientController client) =>
        1f + (client.Blackboard.Table?.GetProduceMoneyBonus() ?? 0f) + Attending(client, MODIFY_PRODUCE_MONEY) + Attending(client, MODIFY_TIPS);

    public float GetSatisfactionEventMultiplier(string eventId, ClientController client)
    {
        var place = eventId switch
        {
            ON_ATTENDED_ON_COUNTER => client.Blackboard.Desk?.GetSatisfactionBonus() ?? 0f,
            ON_SIT_ON_TABLE => (client.Blackboard.Table?.GetSatisfactionBonus() ?? 0f) + RoomsOwnBonus(client, SATISFACTION_AMOUNT),
            _ => 0f,
        };
        return 1f + place + Attending(client, MODIFY_SATISFACTION);
    }

    /// <summary>
    /// What the room around the client's table adds of its own, its comfort improvement: the table's bonus already
    /// holds the global share, which must not count twice.
    /// </summary>
    private float RoomsOwnBonus(ClientController client, string bonusId) =>
        client.Blackboard.Table?.Hierarchy?.ParentZone is { } room ? bonuses.GetBonus(room.Model.id, bonusId) - bonuses.GetGlobalBonus(bonusId) : 0f;

    /// <summary>The staff who served the client and are still employed; a fired one adds nothing.</summary>
    private float Attending(ClientController client, string effect)
    {
        if (orders(client) is not { } order)
        {
            return 0f;
        }

        var sum = 0f;
        var ids = order.AttendingEmployees;
        for (var i = 0; i < ids.Count; i++)
        {
            if (employees.Find(ids[i])?.Model is EmployeeModel employee)
            {
                sum += bonuses.GetBonus(employee.UniqueId, effect);
            }
        }

        return sum;
    }
}
