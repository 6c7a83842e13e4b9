using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>The multipliers of what a client pays, tips and feels, from its place and the staff who served it.</summary>
public sealed class ClientsBonusesService(IEmployeesSystem employees, IBonusesSystem bonuses, Func<ClientController, ClientOrderSubController?> orders)
    : IClientsBonusesService
{
    public const string MODIFY_PRODUCE_MONEY = "MODIFY_PRODUCE_MONEY";
    public const string MODIFY_TIPS = "MODIFY_TIPS";
    public const string MODIFY_SATISFACTION = "MODIFY_SATISFACTION";
    public const string ON_ATTENDED_ON_COUNTER = "ON_ATTENDED_ON_COUNTER";
    public const string ON_SIT_ON_TABLE = "ON_SIT_ON_TABLE";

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
            ON_SIT_ON_TABLE => client.Blackboard.Table?.GetSatisfactionBonus() ?? 0f,
            _ => 0f,
        };
        return 1f + place + Attending(client, MODIFY_SATISFACTION);
    }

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
