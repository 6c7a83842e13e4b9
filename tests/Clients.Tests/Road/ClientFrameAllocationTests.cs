/*
 * Measures the bytes allocated per frame by clients that only wait. Two clients are seated first,
 * then the desk loses its barista so that three more stay in the line, and only then are the
 * frames measured.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Road;

public class ClientFrameAllocationTests
{
    /// <summary>Clients waiting in the line and at their tables tick, count their wait and lose patience without allocating.</summary>
    [Fact]
    public void Clients_waiting_in_the_line_and_at_their_tables_allocate_nothing_per_frame()
    {
        using var road = RoadCafe.Create();
        road.Desks[0].AssignBarista(7);
        var seated = new List<ClientController>();
        for (var i = 0; i < 2; i++)
        {
            var client = road.SpawnClient();
            road.RunUntil("client " + i + " is seated", () => client.State == eClientState.WAITING_PRODUCTS, 60);
            seated.Add(client);
        }

        // With no barista the desk calls nobody forward, which holds the next three clients in
        // WAITING_QUEUE.
        road.Desks[0].ClearAssignedBarista();
        var queued = new List<ClientController>();
        for (var i = 0; i < 3; i++)
        {
            queued.Add(road.SpawnClient());
        }

        road.RunUntil("the line has settled", () => queued.TrueForAll(c => c.State == eClientState.WAITING_QUEUE), 30);
        // These frames run before the measurement so that one-time allocations are not counted.
        road.Cafe.Frames(300);

        var bytes = Allocations.SteadyBytes(() => road.Cafe.Frames(60));

        Assert.Equal(0, bytes);
        // The states are checked afterwards, so the zero cannot come from clients that had already
        // left.
        Assert.All(seated, c => Assert.Equal(eClientState.WAITING_PRODUCTS, c.State));
        Assert.All(queued, c => Assert.Equal(eClientState.WAITING_QUEUE, c.State));
    }
}
