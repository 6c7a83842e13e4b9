/*
 * Spawns a client through the influencer spawner and follows what its listener is told. Heard
 * keeps each event's name together with the client object passed, so the test can check both the
 * order of the events and that they concern one object. The client is seated, served and gone
 * before the full list is compared.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Game.Composition.LiveOps;

namespace Cafe.Domains.Clients.Tests.Road;

public sealed class InfluencerClientTests
{
    private sealed class Heard : IInfluencerClientEventsListener
    {
        public List<(string What, IInfluencerClient Client)> Events { get; } = [];

        public void OnClientSpawned(IInfluencerClient client) => Events.Add(("spawned", client));

        public void OnClientLeaves(IInfluencerClient client) => Events.Add(("leaves", client));

        public void OnClientDespawned(IInfluencerClient client) => Events.Add(("despawned", client));
    }

    [Fact]
    public void An_influencer_s_client_queues_first_orders_its_own_order_and_reports_its_road_about_one_client()
    {
        using var road = RoadCafe.Create();
        road.Desks[0].AssignBarista(7);
        var heard = new Heard();

        new InfluencerClientSpawner(road.Resolve<ClientsSpawnUseCases>(), road.Cafe.Log).SpawnClient("INFLUENCER", ["COFFEE", "TEA"], heard);

        var client = Assert.Single(road.Resolve<IClientsSystem>().Clients);
        Assert.True(client.IsPriorityClient);
        Assert.Equal(["COFFEE", "TEA"], client.CustomOrder);
        // No frame has run yet, so the spawn is reported during the SpawnClient call itself.
        Assert.Equal("spawned", Assert.Single(heard.Events).What);
        Assert.True(heard.Events[0].Client.IsPriorityClient);

        road.RunUntil("the influencer is seated", () => client.State == eClientState.WAITING_PRODUCTS, 60);
        RoadCafe.Serve(client);
        road.RunUntil("the influencer has gone", () => !client.IsInWorld, 60);

        // The comparison covers the whole list, so a repeated, missing or misplaced event fails.
        Assert.Equal(["spawned", "leaves", "despawned"], heard.Events.Select(e => e.What));
        // The listener gets the same object each time and can match its events by reference.
        Assert.All(heard.Events, e => Assert.Same(heard.Events[0].Client, e.Client));
        // The client was served, so it leaves without anger.
        Assert.False(heard.Events[1].Client.IsAngry);
    }
}
