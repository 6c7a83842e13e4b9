using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;

namespace Cafe.TestSupport;

/// <summary>The same tip and pay multipliers for every client; satisfaction events are never scaled.</summary>
public sealed class FixedBonuses(float tip = 1f, float pay = 1f) : IClientsBonusesService
{
    public float GetTipAmountMultiplier(ClientController client) => tip;

    public float GetPayMultiplier(ClientController client) => pay;

    public float GetSatisfactionEventMultiplier(string eventId, ClientController client) => 1f;
}
