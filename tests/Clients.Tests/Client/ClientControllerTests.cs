/*
 * Drives a client controller inside a test cafe with two seats, checking its idle start, its trip
 * through the counter line and its waiting clock. Tests get a cafe from the Cafe helper, which
 * registers the counter side and installs the clients module, then create a client and run frames.
 * State changes come either from those frames or from calling the controller's callbacks by hand.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Client;

public class ClientControllerTests
{
    private readonly SettableBonuses _bonuses = new() { Seats = 2 };

    private readonly SettableGlobals _globals = new() { Floats = { [ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 1.5f } };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so bonuses and globals changed in
    /// one test do not reach another.
    /// </summary>
    private PeopleCafe Cafe() => PeopleCafe.Create(builder =>
        TestCounterSide.Register(builder, _bonuses, _globals, b => new ClientsInstaller().Install(b)));

    [Fact]
    public void A_client_is_a_client_controller_that_starts_idle_and_is_named_on_its_view()
    {
        using var cafe = Cafe();

        var client = Assert.IsType<ClientController>(cafe.People.CreateController(eCafePeopleType.CLIENT));
        Assert.Equal(eClientState.IDLE, client.State);
        client.SpawnInWorld();

        Assert.Equal(ClientController.ViewName, client.CafeView!.SceneObject.Name);
        Assert.True(client.WorldIndicatorsEnabled);
    }

    [Fact]
    public void A_client_in_the_world_queues_walks_to_its_place_and_is_released_to_a_free_desk()
    {
        using var cafe = Cafe();
        var counter = (ICounterZone)cafe.Zones.Zone("COUNTER");
        var client = (ClientController)cafe.People.CreateController(eCafePeopleType.CLIENT)!;
        client.SpawnInWorld();
        var start = client.CafeView!.Transform.Position;
        // No barista has been assigned yet, so these frames bring the client to its place in the
        // line but leave its queue unfinished.
        cafe.Frames(60);

        Assert.Equal(eClientState.WAITING_QUEUE, client.State);
        Assert.True(counter.Queue.IsEnqueued(client.Queue!));
        Assert.NotEqual(start, client.CafeView.Transform.Position);
        Assert.False(client.Queue!.Finished);

        // Staffing the first desk is the one change made here, and the queue has to finish with
        // SUCCESS in response.
        counter.Desks[0].AssignBarista(1);
        cafe.RunUntil("the client is released from the line", () => client.Queue.Finished, 1.0);
        Assert.Equal(eClientQueueSubControllerState.SUCCESS, client.Queue.State);
    }

    [Fact]
    public void Forcing_a_client_out_of_the_line_only_works_while_it_waits_in_it()
    {
        using var cafe = Cafe();
        var counter = (ICounterZone)cafe.Zones.Zone("COUNTER");
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        client.Queue!.StartQueue(counter.Queue);
        counter.Queue.TryToEnqueue(client.Queue);

        client.Queue.ForceExitQueue();
        Assert.Equal(eClientQueueSubControllerState.FORCED_EXIT, client.Queue.State);
        Assert.Equal(0, counter.Queue.Length);

        // The first exit already moved the state to FORCED_EXIT, so the repeat is refused with a
        // logged error rather than an exception.
        client.Queue.ForceExitQueue();
        Assert.Contains("client queue subcontroller should be in PENDING state", cafe.Log.Errors);
    }

    [Fact]
    public void Waiting_time_runs_only_while_waiting_for_the_products_and_restarts_at_the_table()
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);

        client.OnJoinedQueue();
        cafe.Frames(50);
        Assert.Equal(0f, client.ClientModel.TimeWaiting);

        client.OnReachedTable(emit: true);
        cafe.Frames(50);
        // The fifty frames in the line added nothing, so the total is fifty steps, compared to
        // three decimals because it is a float.
        Assert.Equal((float)(50 * cafe.Zones.Host.StepSeconds), client.ClientModel.TimeWaiting, 3);

        client.OnConsumedProducts();
        // Fifty more frames must leave the time at fifty steps, not a hundred, because consuming
        // the products ended the wait.
        cafe.Frames(50);
        Assert.Equal(eClientState.LEAVING, client.State);
        Assert.Equal((float)(50 * cafe.Zones.Host.StepSeconds), client.ClientModel.TimeWaiting, 3);
    }
}
