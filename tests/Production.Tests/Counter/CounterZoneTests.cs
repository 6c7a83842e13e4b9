/*
 * Checks the counter zone: when a client may leave its line, how baristas are tied to desk jobs,
 * and how its storage and saves behave. Each test creates its own zones, looks up COUNTER and,
 * where time matters, advances it with Step or RunUntil. A release needs a desk with a barista and
 * no client, as well as a free seat at a table, so the queue tests take away one condition at a
 * time.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Production.Tests.Counter;

public class CounterZoneTests
{
    private readonly SettableBonuses _bonuses = new() { Seats = 2 };
    private readonly SettableGlobals _globals = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so the duration is in place before any zones are
    /// created.
    /// </summary>
    public CounterZoneTests() => _globals.Floats[CounterDeskZoneController.COUNTER_DESK_JOB_DURATION] = 3f;

    private TestZones Cafe() => TestCounterSide.Create(_bonuses, _globals);

    private static CounterZoneController Counter(TestZones cafe) => Assert.IsType<CounterZoneController>(cafe.Zone("COUNTER"));

    /// <summary>
    /// Enqueues clients in order from "client 1" and fails at once if the queue refuses one, so
    /// later length checks start from a known count.
    /// </summary>
    private static List<FakeQueueElement> Line(CounterZoneController counter, int count)
    {
        var line = Enumerable.Range(1, count).Select(i => new FakeQueueElement("client " + i)).ToList();
        Assert.All(line, client => Assert.True(counter.Queue.TryToEnqueue(client)));
        return line;
    }

    [Fact]
    public void The_counter_knows_its_desks_in_child_order()
    {
        using var cafe = Cafe();

        Assert.Equal(["COUNTER_DESK_1", "COUNTER_DESK_2"], Counter(cafe).Desks.Select(d => d.Model.id));
    }

    [Fact]
    public void Without_a_barista_nobody_leaves_the_line()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);
        Line(counter, 2);

        cafe.Step(100);

        Assert.Equal(2, counter.Queue.Length);
        // The first desk is reported as lacking an employee, which confirms why the line stands
        // still.
        Assert.Same(counter.Desks[0], counter.GetFirstDeskWithoutEmployee());
    }

    [Fact]
    public void With_every_table_full_nobody_leaves_the_line()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);
        counter.Desks[0].AssignBarista(1);
        foreach (var table in cafe.Zones.Find<TableZoneController>(_ => true))
        {
            // Takes the available seats of each table. The barista is already in place, so full
            // tables are what holds the client back.
            foreach (var seat in table.GetAvailableSlots())
            {
                seat.Associate(99);
            }
        }

        Line(counter, 1);
        cafe.Step(100);

        Assert.False(counter.ShouldDequeue());
        Assert.Equal(1, counter.Queue.Length);
    }

    [Fact]
    public void One_client_leaves_the_line_per_half_second_while_a_desk_is_free()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);
        counter.Desks[1].Model.level = 1;
        counter.Desks[0].AssignBarista(1);
        counter.Desks[1].AssignBarista(2);
        Line(counter, 3);

        // The limit of 0.6 leaves a little slack over the half second between releases. Ten steps
        // later the length is still 2 although a desk is free, so releases are spaced in time and
        // not made in one burst.
        cafe.RunUntil("the first client is released", () => counter.Queue.Length == 2, 0.6);
        Assert.Equal(2, counter.Queue.Length);
        cafe.Step(10);
        Assert.Equal(2, counter.Queue.Length);
        cafe.RunUntil("the second client is released", () => counter.Queue.Length == 1, 0.6);

        // A released client takes its desk; with both desks busy the third waits.
        counter.Desks[0].AssignClient(1);
        counter.Desks[1].AssignClient(2);
        cafe.Step(100);
        Assert.Equal(1, counter.Queue.Length);
        Assert.Null(counter.GetFirstDeskWithoutClient());
    }

    [Fact]
    public void Freeing_a_barista_pauses_only_the_job_of_that_barista_s_desk()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);
        counter.Desks[1].Model.level = 1;
        counter.Desks[0].AssignBarista(1);
        counter.Desks[1].AssignBarista(2);
        var first = counter.Desks[0].StartJob()!;
        var second = counter.Desks[1].StartJob()!;

        // Employee 2 works at the second desk, so that desk loses its barista and its job pauses
        // while the first job runs on.
        counter.OnEmployeeFreeFromZone(2);

        Assert.False(first.IsPaused);
        Assert.True(second.IsPaused);
        Assert.True(counter.Desks[0].HasBarista);
        Assert.False(counter.Desks[1].HasBarista);
    }

    [Fact]
    public void The_output_storage_holds_a_hundred_thousand_units_and_only_while_built()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);
        var storage = counter.OutputStorage!;

        Assert.Equal(eStorageContainerType.Output, storage.ContainerType);
        counter.Add("CROISSANT_1", 3);
        Assert.Same(storage, cafe.Resolve<ITransferContainerSystem>().FindContainer(eStorageContainerType.Output, "CROISSANT_1"));
        Assert.Equal(100000, storage.RawData.GetItemCapacity("CROISSANT_1"));
        Assert.Equal(100000, storage.RawData.SharedCapacity);
        Assert.True(storage.IsAvailable);

        // Level 0 means not built, so the same storage object turns unavailable without being
        // recreated.
        counter.Model.level = 0;
        Assert.False(storage.IsAvailable);
    }

    [Fact]
    public void The_counter_saves_a_counter_record_and_reads_an_older_one_with_an_error()
    {
        using var cafe = Cafe();
        var counter = Counter(cafe);

        Assert.IsType<CounterZoneSaveModel>(counter.Save());

        // The mismatched record type is reported in the log and does not throw.
        counter.Load(new EmployeeZoneSaveModel { id = "COUNTER", templateId = "COUNTER", level = 1 });
        Assert.Contains("could not read save model as CounterZoneSaveModel, probably an old save", cafe.Log.Errors);
    }
}
