/*
 * Gives the factors that a client's pay, tips and satisfaction changes are multiplied by.
 */
namespace Cafe.Domains.Clients.Secondary;

public interface IClientsBonusesService
{
    float GetTipAmountMultiplier(Client.ClientController client);

    float GetPayMultiplier(Client.ClientController client);

    float GetSatisfactionEventMultiplier(string eventId, Client.ClientController client);
}
