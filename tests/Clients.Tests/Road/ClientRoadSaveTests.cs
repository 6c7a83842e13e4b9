/*
 * Saves a cafe while one client sits and another stands at the desk, then loads the text into a
 * new cafe. The first cafe is disposed before the second is created, so only the saved text passes
 * between them. PostLoad runs after the load, and the desks and seats are checked before a new
 * client is sent through.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Road;

/// <summary>Clients are never saved: a cafe saved with clients on their road comes back with its desks and seats free for new ones.</summary>
public class ClientRoadSaveTests
{
    [Fact]
    public void A_cafe_saved_mid_road_restores_without_its_clients_and_serves_the_next_one_through()
    {
        string saved;
        using (var road = RoadCafe.Create())
        {
            road.Desks[0].AssignBarista(7);
            var seated = road.SpawnClient();
            road.RunUntil("a client is seated", () => seated.State == eClientState.WAITING_PRODUCTS, 60);
            // The second client holds a desk while the first holds a seat, so both kinds of claim
            // exist at the moment of saving.
            var ordering = road.SpawnClient();
            road.RunUntil("a second client is at the desk", () => ordering.State == eClientState.MAKING_ORDER, 60);

            Assert.Empty(road.Resolve<IClientsSystem>().GenerateSaveModel());
            saved = road.Cafe.Zones.SaveText();
        }

        using var restored = RoadCafe.Create();
        restored.Cafe.Zones.LoadText(saved);
        restored.Resolve<IClientsSystem>().PostLoad();

        Assert.Empty(restored.Resolve<IClientsSystem>().Clients);
        Assert.All(restored.Desks, desk => Assert.False(desk.HasClient));
        Assert.DoesNotContain(restored.Tables.SelectMany(t => t.Slots.Slots), slot => !slot.IsFree);

        restored.Desks[0].AssignBarista(7);
        var next = restored.SpawnClient();
        restored.RunUntil("the next client is seated", () => next.State == eClientState.WAITING_PRODUCTS, 60);
        RoadCafe.Serve(next);
        restored.RunUntil("the next client leaves", () => !next.IsInWorld, 60);

        // The restored cafe records its own payments, so the single 5 belongs to the new client.
        Assert.Equal([5d], restored.Orders.Paid);
        Assert.Empty(restored.Cafe.Log.Errors);
    }
}
