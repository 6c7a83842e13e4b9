/*
 * Covers two waiting lines: ZoneQueueSubController, where clients wait at a counter and leave when
 * a condition allows it, and CafeZoneQueueSubController, the vehicle line whose length its zone
 * limits. Both are initialized first; the former opens when a view with a queue is bound, the
 * latter through OpenQueue. Conditions and Recorder at the end write down what they are asked and
 * told, so that the tests can check counts and order.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Queues.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Modules.Queues;
using LocalListener = Cafe.Domains.Zones.Queues.Vehicles.IZoneQueueEventsListener;

namespace Cafe.Domains.Zones.Tests.Queues;

public sealed class ZoneQueueTests
{
    [Fact]
    public void Clients_queue_at_the_counters_line_in_its_places_and_leave_it_from_the_front()
    {
        using var cafe = TestZones.Create();
        var counter = cafe.Zone("COUNTER");
        var conditions = new Conditions();
        var line = new ZoneQueueSubController(conditions, cafe.Log);
        line.Initialize();
        var listener = new Recorder();
        line.AddZoneQueueListener(listener);
        // Binding opens the line by itself. The listener is already attached, yet its events below
        // hold no "open", so it is not told of this opening.
        line.BindView(counter.CafeView!, hasTimeOut: true);
        var places = counter.CafeView!.queueView!.Points;

        Assert.True(line.IsOpen);
        var clients = Enumerable.Range(0, 5).Select(i => new FakeQueueElement("client " + i)).ToArray();
        // The assertion also does the work: it enqueues clients 0 to 3 in order and fills the
        // counter's four places.
        Assert.All(clients.Take(4), c => Assert.True(line.TryToEnqueue(c)));
        Assert.False(line.TryToEnqueue(clients[4]));
        Assert.True(line.IsFull);
        Assert.Equal(places[1].Position, clients[1].Place);

        // A refused dequeue must leave the line as it was, with the front client still in it.
        conditions.Answer = false;
        Assert.False(line.TryToDequeue());
        Assert.Equal(4, line.Length);

        conditions.Answer = true;
        Assert.True(line.TryToDequeue());
        Assert.Equal(["finished"], clients[0].Events);
        // Client 1 moves up from the second place to the first when client 0 goes.
        Assert.Equal(places[0].Position, clients[1].Place);
        Assert.Equal(["enter client 0", "enter client 1", "enter client 2", "enter client 3", "dequeue client 0"], listener.Events);

        line.Close();
        // Those still waiting hear "closed" and not "finished", which is kept for a client let
        // through from the front.
        Assert.All(clients.Skip(1).Take(3), c => Assert.Equal(["closed"], c.Events));
        Assert.Equal(0, line.Length);
        Assert.Equal("close", listener.Events[^1]);
    }

    [Fact]
    public void The_dequeue_condition_is_not_asked_for_an_empty_or_closed_line()
    {
        using var cafe = TestZones.Create();
        var conditions = new Conditions();
        var line = new ZoneQueueSubController(conditions, cafe.Log);
        line.Initialize();
        // With no view bound there is no line yet, and the call answers false instead of throwing.
        Assert.False(line.TryToEnqueue(new FakeQueueElement("before a view")));

        line.BindView(cafe.Zone("COUNTER").CafeView!, hasTimeOut: true);
        Assert.False(line.TryToDequeue());
        line.TryToEnqueue(new FakeQueueElement("one"));
        line.Close();
        Assert.False(line.TryToDequeue());

        // Both refusals came before the condition was reached, so the checks for an open and
        // filled line have to stand ahead of it.
        Assert.Equal(0, conditions.Asked);
    }

    [Fact]
    public void A_view_without_a_line_binds_none()
    {
        using var cafe = TestZones.Create();
        var line = new ZoneQueueSubController(new Conditions(), cafe.Log);
        line.Initialize();

        // This table's view has no queue, so binding it neither creates a line nor opens one.
        line.BindView(cafe.Zone("TABLE_1").CafeView!, hasTimeOut: true);

        Assert.False(line.HasQueue);
        Assert.False(line.IsOpen);
    }

    [Fact]
    public void The_vehicle_line_is_capped_by_its_zone_and_tells_its_listener_of_every_car_it_takes_and_lets_go()
    {
        var log = new RecordingLog();
        var line = new CafeZoneQueueSubController(log);
        // The view offers 12 places and the zone allows 10, so the smaller number decides.
        line.Initialize(Parking(), new FakeQueueView(12), new Cap(10));
        var local = new Recorder();
        line.AddLocalListener(local);

        Assert.False(line.Enqueue(new FakeQueueElement("while closed")));
        Assert.Null(line.Dequeue());
        line.OpenQueue();
        // Opening twice must change nothing; the counts below would show a line that was reset or
        // doubled.
        line.OpenQueue();
        var cars = Enumerable.Range(0, 11).Select(i => new FakeQueueElement("car " + i)).ToArray();
        // Count calls Enqueue for every car and so fills the line while it counts the accepted
        // ones; the eleventh is refused.
        var accepted = cars.Count(line.Enqueue);

        Assert.Equal(10, accepted);
        Assert.True(line.IsFull);
        // The maximum size still reports the view's 12 places, so it is no measure of when the
        // line is full.
        Assert.Equal(12, line.MaxQueueSize);
        Assert.Equal(10, local.Events.Count(e => e == "local enqueued"));

        var outsider = new FakeQueueElement("not in line");
        // A stranger's leaving must move nobody: car 1 keeps its place at x = 1.
        line.Leave(outsider);
        Assert.Equal(new System.Numerics.Vector3(1, 0, 0), cars[1].Place);
        // When the front car leaves, car 1 steps up to x = 0 and is the next one dequeued.
        line.Leave(cars[0]);
        Assert.Equal(new System.Numerics.Vector3(0, 0, 0), cars[1].Place);
        Assert.Same(cars[1], line.Dequeue());
        Assert.Equal("local dequeued", local.Events[^1]);
    }

    [Fact]
    public void A_zone_without_a_queue_view_gets_a_line_that_is_always_full()
    {
        var line = new CafeZoneQueueSubController(new RecordingLog());
        // Without a view there are no places to stand on, so the cap of 10 does not help and the
        // empty, open line is already full.
        line.Initialize(Parking(), null, new Cap(10));
        line.OpenQueue();

        Assert.True(line.IsFull);
        Assert.False(line.Enqueue(new FakeQueueElement("car")));
    }

    private static CafeZoneModel Parking() => new("PARKING", new CafeZoneStaticModel { id = "PARKING", zoneType = "Parking", maxLevel = 3 });

    private sealed class Conditions : IZoneQueueConditions
    {
        public bool Answer { get; set; } = true;

        public int Asked { get; private set; }

        public bool ShouldDequeue()
        {
            // Counts the question whatever the answer, so a test can prove that it was never put.
            Asked++;
            return Answer;
        }
    }

    private sealed class Cap(int cap) : IQueueCapacity
    {
        public int GetCurrentQueueCapacity() => cap;
    }

    /// <summary>
    /// Serves both lines' listener interfaces with one list. The vehicle line's callbacks carry no
    /// element, so their texts start with "local" to keep them apart.
    /// </summary>
    private sealed class Recorder : IZoneQueueEventsListener, LocalListener
    {
        public List<string> Events { get; } = [];

        public void OnEnter(IQueueElement element) => Events.Add("enter " + element);

        public void OnDequeue(IQueueElement element) => Events.Add("dequeue " + element);

        public void OnForceExit(IQueueElement element) => Events.Add("forced " + element);

        public void OnOpen() => Events.Add("open");

        public void OnClose() => Events.Add("close");

        public void OnElementEnqueued() => Events.Add("local enqueued");

        public void OnElementDequeued() => Events.Add("local dequeued");
    }
}
