using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>No waiters are hired until the staff bind theirs.</summary>
internal sealed class NullClientsWaiters : IClientsWaiters
{
    public void SendToHiredWaiters(string eventName)
    {
    }
}
