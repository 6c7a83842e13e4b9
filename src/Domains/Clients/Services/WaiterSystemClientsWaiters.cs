/*
 * Passes a named event to each waiter in the hired list, in list order; with nobody hired the call
 * does nothing.
 */
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Workers.Waiters;

namespace Cafe.Domains.Clients.Services;

/// <summary>The hired waiters, reached through the waiters' own system.</summary>
internal sealed class WaiterSystemClientsWaiters(IWaiterSystem waiters) : IClientsWaiters
{
    public void SendToHiredWaiters(string eventName)
    {
        var hired = waiters.HiredWaiters;
        for (var i = 0; i < hired.Count; i++)
        {
            hired[i].SendEvent(eventName);
        }
    }
}
