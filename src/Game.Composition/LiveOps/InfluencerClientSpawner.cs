/*
 * Spawns a client for an influencer and relays its events back to the influencers' listener. The
 * spawn service receives a setup callback that marks the client as priority, gives it the custom
 * order and attaches a Bridge. The Bridge then translates each client event into the influencers'
 * own interface, hiding the real controller behind an InfluencerClient.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps;
using Cafe.Engine.Logging;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The influencers' client: a priority client of the cafe that orders the influencer's own order and reports its
/// road back to the influencers.
/// </summary>
public sealed class InfluencerClientSpawner(IClientsSpawnService spawn, ILog log) : IInfluencerClientSpawner
{
    public void SpawnClient(string peopleType, IReadOnlyList<string> customOrder, IInfluencerClientEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(customOrder);
        ArgumentNullException.ThrowIfNull(listener);
        // A new Bridge is made for each client, so two influencers' clients never share a listener
        // or a wrapper.
        var client = spawn.SpawnClient(client =>
        {
            client.IsPriorityClient = true;
            client.SetCustomOrder(customOrder);
            client.SetExternalListener(new Bridge(listener));
        });
        // A failed spawn is logged and not thrown, and the listener is not told, so the caller
        // sees no result.
        if (client == null)
        {
            log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# no client could be made for a " + peopleType);
        }
    }

    /// <summary>The client's road as the influencers hear it, always about the same influencer client.</summary>
    private sealed class Bridge(IInfluencerClientEventsListener listener) : IClientEventsListener
    {
        private InfluencerClient? _client;

        public void OnClientSpawned(ClientController client) => listener.OnClientSpawned(For(client));

        public void OnClientLeaves(ClientController client) => listener.OnClientLeaves(For(client));

        public void OnClientDespawned(ClientController client) => listener.OnClientDespawned(For(client));

        /// <summary>
        /// The wrapper is created on the first event and reused, so the listener can compare
        /// references between spawn, leaving and despawn.
        /// </summary>
        private InfluencerClient For(ClientController client) => _client ??= new InfluencerClient(client);
    }

    private sealed class InfluencerClient(ClientController client) : IInfluencerClient
    {
        /// <summary>
        /// A client without a satisfaction part counts as not angry.
        /// </summary>
        public bool IsAngry => client.Satisfaction?.IsAngry ?? false;

        public bool IsPriorityClient
        {
            get => client.IsPriorityClient;
            set => client.IsPriorityClient = value;
        }
    }
}
